/*
 * Runs the set-up lists as a small state machine on lightChoice, which decides what a button press
 * (ConfigureLights) and the confirm button (LightSelectorCloseButtonFunction) do. On V1,
 * OfferLights shows all the lights, confirming leads to ChooseBassLight, and confirming that list
 * splits the channels between bass and snares and saves. On V2, OfferAreas shows the areas and
 * ConfirmArea connects to the chosen one. A button's index changes meaning with the list: it is a
 * place in lights, lightsChannels or allGroups.
 */
namespace Dovrenna.Game.Stage;

// The lists in which the player picks lights, a bass light or an area. The real lights answer each pick.
public sealed partial class LightingManagerH_Hue
{
    private const int NoBassLight = -1;

    /// <summary>The ids of all the bridge's lights.</summary>
    public IReadOnlyList<string> lights = [];

    /// <summary>In the order in which they were picked, which is the order of the channels.</summary>
    public List<string> selectedLightsIDs = [];

    public LightChoice lightChoice;
    public HueLightSelector? lastTouchedHueLightSelector;

    /// <summary>
    /// Kept in the first entry of the songs manager's array. Without a game controller it reads as
    /// NoBassLight and a write does nothing.
    /// </summary>
    private int BassChannel
    {
        get => gameController?.songsVFXManager.bassLightsChannelToControlv1[0] ?? NoBassLight;
        set => gameController?.songsVFXManager.bassLightsChannelToControlv1[0] = value;
    }

    public void ConfigureLights(HueLightSelector hueLightSelector)
    {
        switch (lightChoice)
        {
            case LightChoice.SelectedLights:
                BridgeV1SetColorActive(hueLightSelector);
                break;
            case LightChoice.BassLight:
                BridgeV1SetBassLight(hueLightSelector);
                break;
            case LightChoice.EntertainmentArea:
                EntertainmentAreaSelection(hueLightSelector);
                break;
        }
    }

    /// <summary>The confirm button of every list.</summary>
    public void LightSelectorCloseButtonFunction()
    {
        switch (lightChoice)
        {
            case LightChoice.EntertainmentArea:
                ConfirmArea();
                break;
            case LightChoice.SelectedLights:
                Dismiss(NotificationType2D.ChooseLightsToUse);
                // With no light picked, lightChoice stays at SelectedLights, so the next press
                // works on the same list.
                if (selectedLightsIDs.Count > 0)
                    ChooseBassLight();
                else
                    Overlay?.ShowNotificationChooseYourLights();
                break;
            case LightChoice.BassLight:
                Dismiss(NotificationType2D.ChooseBassLight);
                ConfigureSongVFXLightChannels();
                SaveAndHideHueLightsButtons();
                break;
        }
    }

    /// <summary>Offers the picked lights again. From here on, a button stands for a channel.</summary>
    public void ChooseBassLight()
    {
        // Cleared first, since an index from an earlier set-up could mean a different light in the
        // new channels.
        BassChannel = NoBassLight;
        // The channels must exist before the buttons: their count sets how many are shown, and a
        // bass pick finds its lamp through them.
        SetupLightsChannelsV1();
        ShowLightButtons(lightsChannels.Count, LightChoice.BassLight);
        foreach (var button in Overlay?.hueLightButtons.Take(lightsChannels.Count).Where(button => !button.isConfirmButton) ?? [])
            button.SetSelectedLightColor();
        Overlay?.ShowNotificationChooseBassLight();
    }

    /// <summary>
    /// With four channels and the bass on 2, the snares get 0, 1 and 3; with NoBassLight they get
    /// all four.
    /// </summary>
    public void ConfigureSongVFXLightChannels() => gameController?.songsVFXManager.snaresLightsChannelToControlv1 =
        [.. Enumerable.Range(0, lightsChannels.Count).Where(channel => channel != BassChannel)];

    /// <summary>
    /// The order matters: SetLights splits this text and rebuilds the channels from it, so 7;3
    /// makes light 7 channel 0 and light 3 channel 1.
    /// </summary>
    public string GetListOfLightsToSave()
    {
        string list = string.Join(';', selectedLightsIDs);
        Log.Info($"List of lights to save:{list}");
        return list;
    }

    public void SetLights(string listOfLighsID)
    {
        selectedLightsIDs = [.. listOfLighsID.Split(';')];
        SetupLightsChannelsV1();
    }

    public void SetupLightsChannelsV1() => lightsChannels = [.. selectedLightsIDs.Select(id => new LightsChannel(this) { v1LightID = id })];

    /// <summary>
    /// A name of 29 characters is shown whole; one of 30 or more is cut to 26 and three dots, so no
    /// label is longer than 29.
    /// </summary>
    private static string AreaLabel(string? name) => name switch
    {
        null or "" => "...",
        { Length: >= 30 } => name[..26] + "...",
        _ => name,
    };

    private void OfferLights()
    {
        ShowLightButtons(lights.Count, LightChoice.SelectedLights);
        Overlay?.ShowNotificationChooseYourLights();
    }

    private void ShowLightButtons(int count, LightChoice choice)
    {
        // Setting the buttons up afresh drops the picks of an earlier list.
        Overlay?.SetupHueLightButtons();
        for (int i = 0; i < count; i++)
            Overlay?.ShowHueLightButton(i);
        BeginList(choice);
    }

    private void OfferAreas()
    {
        Overlay?.SetupHueEntertainementAreaButtons();
        foreach (var (index, area) in allGroups.Index())
            Overlay?.ShowEntertainementAreaButton(index, AreaLabel(area.Name));
        BeginList(LightChoice.EntertainmentArea);
        Overlay?.ShowNotificationChooseEntertainementArea();
    }

    private void BeginList(LightChoice choice)
    {
        lightChoice = choice;
        // PickOnly could otherwise take a button remembered from an earlier list for the one that
        // loses its pick.
        lastTouchedHueLightSelector = null;
        Overlay?.SetCurrentHueLightSystemList();
    }

    private void BridgeV1SetColorActive(HueLightSelector selector)
    {
        selector.active = !selector.active;
        selector.ShowPicked();
        if (lights.ElementAtOrDefault(selector.index) is not { } id)
            return;

        Send(id, selector.active ? LightColor.Blue : LightColor.White);
        // A light picked again goes to the end: picking A, B and C, then dropping and repicking A,
        // gives B, C, A, so A becomes channel 2.
        if (selector.active)
            selectedLightsIDs.Add(id);
        else
            selectedLightsIDs.Remove(id);
    }

    private void BridgeV1SetBassLight(HueLightSelector selector)
    {
        var unpicked = PickOnly(selector);
        ShowBassPick(selector);
        if (unpicked is not null)
            ShowBassPick(unpicked);

        if (selector.active)
            BassChannel = selector.index;
    }

    private void ShowBassPick(HueLightSelector selector)
    {
        if (selector.active)
            selector.SetBassColor();
        else
            selector.SetSelectedLightColor();

        // The index counts channels here, not all the lights: if light 5 was picked first, button
        // 0 must reach light 5 and not lights[0].
        if (lightsChannels.ElementAtOrDefault(selector.index) is { } channel)
            Send(channel.v1LightID, selector.active ? LightColor.Red : LightColor.Blue);
    }

    private void EntertainmentAreaSelection(HueLightSelector selector)
    {
        PickOnly(selector)?.ShowPicked();
        selector.ShowPicked();
        // Unpicking gives null, which makes ConfirmArea ask again; an index outside allGroups
        // keeps the earlier area.
        selectedEntertainmentGroup = selector.active ? allGroups.ElementAtOrDefault(selector.index) ?? selectedEntertainmentGroup : null;
    }

    /// <summary>Toggles a button of a list that takes one pick at most, and gives the button that lost its pick to it.</summary>
    private HueLightSelector? PickOnly(HueLightSelector selector)
    {
        selector.active = !selector.active;
        // Pressing A and then B gives A. Pressing A twice gives null, since A has already toggled
        // itself off, and so does a press of B after that.
        var unpicked = lastTouchedHueLightSelector is { active: true } last && last != selector ? last : null;
        unpicked?.active = false;
        lastTouchedHueLightSelector = selector;
        return unpicked;
    }

    private void ConfirmArea()
    {
        Dismiss(NotificationType2D.ChooseAnEntertainementArea);
        Dismiss(NotificationType2D.RequiredNameForEntertainmentArea);
        if (selectedEntertainmentGroup is null)
        {
            Overlay?.ShowNotificationChooseEntertainementArea();
        }
        else if (selectedEntertainmentGroup.Name is { Length: > 0 } name)
        {
            selectedEntertainmentGroupName = name;
            ConnectToSelectedEntertainementArea(reconnect: true);
            SaveAndHideHueLightsButtons();
        }
        else
        {
            // An area is remembered by its name, so one without a name cannot be chosen; the player is told why.
            Overlay?.ShowNotificationRequiredNameForEntertainmentArea();
        }
    }

    private void Dismiss(NotificationType2D kind) => Overlay?.notification2D.DeactivateSepecificNotification(kind);

    private void Send(string lightId, LightColor color)
    {
        // A colour that ColorOf cannot read, or a client not yet made by GetLights, leaves the
        // lamp as it is; the pick still counts.
        if (ColorOf(color) is { } known)
            client?.SendColor(lightId, known);
    }
}
