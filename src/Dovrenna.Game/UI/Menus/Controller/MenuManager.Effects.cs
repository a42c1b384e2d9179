/*
 * Switches effects and stages, and keeps the effects page's boxes in step with the settings. A
 * press goes through PressEffect, which refuses a locked effect, hands a stage to the blackout
 * panel, or has the button call ActivateEffect. That leads to setEffectActive, where catalogue
 * status is checked before Switch writes the flag, saves it, turns off what the effect excludes
 * and tells the game controller. Boxes are then redrawn from the settings, not from the press.
 */
namespace Dovrenna.Game.UI;

// The one place where an effect or a stage is switched.
public sealed partial class MenuManager
{
    public required SceneObject[] menuFx;
    public readonly List<ButtonAction> listButtonFx = [];

    public bool IsFXMenuActive() => IsCurrentAmong(menuFx);

    public void LaunchMenuFx()
    {
        SwitchPagesFx(0);
        ReportOpened("FX");
    }

    public void SwitchPagesFx(int page)
    {
        if (TryLaunch(menuFx, page))
            UpdateFxStatus();
    }

    /// <returns>A <see cref="BoxState"/>.</returns>
    public short IsEffectActive(EffectsAndObjects effect)
    {
        // The lock is tested first, so a locked effect reports Locked whatever its saved flag
        // says. An effect with no switch reads as off.
        if (EffectEntry(effect)?.status == ContentStatus.Locked)
            return BoxState.Locked;
        // The dance studio is judged by the stage in use, not by a settings flag.
        if (effect == EffectsAndObjects.DanceStudio)
            return BoolToShort(gameController.currentStage == effect);
        return BoolToShort(EffectSwitch.Of(effect)?.Flag(settings) ?? false);
    }

    public void ActivateEffect(short activate, EffectsAndObjects effect) => setEffectActive(activate, effect);

    public void setEffectActive(short activate, EffectsAndObjects effect)
    {
        int index = Catalogue.GetEffectsAndObjectsIndex(effect);
        // An effect that is missing from the catalogue or locked stops here, so neither its flag
        // nor its badge changes.
        if (EffectEntry(effect) is not { status: not ContentStatus.Locked } entry)
            return;

        // The first switch of a new effect, on or off, uses up its "new" mark, and the badges are
        // recounted.
        if (entry.status == ContentStatus.New)
        {
            Catalogue.ChangeContentStatus(MenuType.FX, index, ContentStatus.Unlocked);
            UpdateCurrentBadges();
        }

        Log.Info($"MenuManager,setEFfectActive,effectIndex:{index},activate:{activate}");
        if (EffectSwitch.Of(effect) is { } effectSwitch)
            Switch(effect, effectSwitch, ShortToBool(activate));
        UpdateFxStatus();
    }

    public void UpdateFxStatus()
    {
        foreach (var button in listButtonFx)
            button.SetBoxCheck(IsEffectActive(button.effect));
    }

    /// <summary>
    /// The state is read before the change, so the new value is its opposite: Off asks for on,
    /// anything else that gets this far asks for off.
    /// </summary>
    internal void PressEffect(ButtonAction button)
    {
        short state = IsEffectActive(button.effect);
        if (state == BoxState.Locked)
            button.SetBoxCheck(state);
        else if (EffectSwitch.Of(button.effect)?.Seen == EffectSwitch.Visibility.AsStage)
            Overlay.ActivateBlackoutPanelChangeStage(button.effect);
        else
            button.Change(() => ActivateEffect(BoolToShort(state == BoxState.Off), button.effect));
    }

    /// <summary>
    /// An index outside the list, such as -1, gives null instead of throwing.
    /// </summary>
    private Content? EffectEntry(EffectsAndObjects effect) =>
        Catalogue.fxList.ElementAtOrDefault(Catalogue.GetEffectsAndObjectsIndex(effect));

    private void Switch(EffectsAndObjects effect, EffectSwitch effectSwitch, bool on)
    {
        // Flag returns a reference, so this writes straight into the settings. It comes before the
        // save, which is given only the key and not the value.
        effectSwitch.Flag(settings) = on;
        if (effectSwitch.Key is { } key)
            Store.SaveSettingBool(key);

        if (on)
        {
            // This calls back into setEffectActive, but with Off, and the off path skips this
            // block, so effects that exclude each other cannot recurse without end.
            foreach (var excluded in effectSwitch.Excludes)
                setEffectActive(BoxState.Off, excluded);
            if (effectSwitch.Seen == EffectSwitch.Visibility.AsStage)
                ShowSky(effect == EffectsAndObjects.BeachStage);
        }

        if (effectSwitch.Seen != EffectSwitch.Visibility.Never)
            gameController.activateEffects(on, effect, force: effectSwitch.Seen == EffectSwitch.Visibility.Always);
    }

    /// <summary>
    /// Hiding the sky changes only how the work camera clears; the sky material stays set.
    /// </summary>
    private void ShowSky(bool show)
    {
        if (show)
            World.Graphics.Environment.Sky = gameController.beachSkyboxMaterial;
        gameController.workCamera.ClearFlags = show ? ClearFlags.Sky : ClearFlags.Color;
    }
}
