/*
 * Pictures effects one at a time while a single song plays in Watch. Run turns every switchable
 * effect off, saves the bare spectrum, then turns each on for one picture and off again, so that
 * no two of them mix. The pooled effects follow, played at the origin, and the end of the song
 * comes last because it finishes the performance the others need.
 */
namespace Dovrenna.Tour;

/// <summary>Each switchable effect alone, just after a kick, and then each pooled effect.</summary>
internal sealed class EffectsChapter : TourChapter
{
    public override string Name => "effects";

    public override void Run(string folder)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
        game.World.Audio.MixesUnheard = true;
        var switchable = Array.ConvertAll(game.Hub.effectList, info => info.effect);
        foreach (var effect in switchable)
            game.ShowEffect(effect, on: false);

        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(10);
        game.HoldCamera(0);
        Save("0-spectrum", after: 0);
        foreach (var effect in switchable)
        {
            // Called for each effect, not just the three AR ones, so that the next ordinary effect
            // gets the studio back.
            ShowAsInAR(effect is EffectsAndObjects.BeachARStage or EffectsAndObjects.Speakersx2 or EffectsAndObjects.StarGlitter);
            game.ShowEffect(effect);
            game.Wait(1);
            // The picture is timed from the kick, 0.17 seconds after it, and not from the moment
            // the effect was turned on.
            game.WaitForKick();
            Save($"1-{effect}", after: 0.17);
            game.ShowEffect(effect, on: false);
            // PatternOfLights gets five seconds after it is turned off before the next effect
            // starts; the others get none.
            game.Wait(effect == EffectsAndObjects.PatternOfLights ? 5 : 0);
        }

        ShowAsInAR(false);
        var pools = game.Hub.vfxManager;
        (string Name, Action<Vector3> Play, double After)[] pooled =
        [
            ("she-appears", pools.FocusEffect, 0.7),
            ("she-disappears", pools.FocusReverseEffect, 0.7),
            ("he-appears", pools.FocusBEffect, 0.4),
            ("he-disappears", pools.FocusBReverseEffect, 0.4),
            ("flash", pools.FlashEffect, 0.15),
            ("calibration", place => pools.CalibationEffect(place + new Vector3(0, 1.2f, 0)), 0.08),
            ("fireworks", pools.FireworksEffect, 2.6),
        ];
        foreach (var (name, play, after) in pooled)
        {
            game.Do(() => play(Vector3.Zero));
            Save($"2-{name}", after);
            // Lets one effect play out before the next. Fireworks, for example, has 2.6 seconds
            // before its picture and 2.5 after it.
            game.Wait(2.5);
        }

        // Set before the skip, so that the end of the song finds fireworks switched on.
        game.Hub.settings.fireworks = true;
        game.SkipToEndOfSong();
        Save("3-end-of-song", after: 2.6);

        // What shows only in AR is seen in AR's close layout and light, and without the studio.
        void ShowAsInAR(bool ar)
        {
            game.Hub.SetSmallSpace(ar);
            game.Hub.SetLights(ar);
            game.Hub.ActivateScene(SceneId.DanceStudioScene, !ar);
            game.Hub.ActivateScene(SceneId.DanceStudioScenePart02, !ar);
        }

        void Save(string name, double after)
        {
            game.Wait(after);
            game.Picture(Path.Combine(folder, name + ".png"));
        }
    }
}
