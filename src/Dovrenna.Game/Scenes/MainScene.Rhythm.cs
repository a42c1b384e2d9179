namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildRhythm()
    {
        var root = scene.Add("Rhythm");
        var screen = root.AddScreen("Rhythm screen", ScreenOrder.AboveDialogs);
        var lane = new LaneBuilder(hub.workCamera.Owner, root.AddChild("Templates").SetActive(false));
        scene.Objects().First(node => node.Tag == Tags.UISetup).Require<UISetup>().gamePlay_Info_Anchor = lane.Anchor.Transform;
        SceneObject Unseen(string name, string? tag = null) => screen.AddChild(name, tag).AddGroup(alpha: 0).Owner;

        Unseen("Arrows", RhythmTags.ArrowsControls);
        Unseen("Tablet arrows", RhythmTags.ArrowsControlsTablet);
        AddManager(Tags.GameplayManager, new GameplayManager
        {
            arrowPrefab = lane.ArrowTemplate,
            UIBar = lane.Bar,
            songWhiteSquareMaterial = lane.SquareMaterial,
            songInputsAllLevelsXmls = [],
            rhythmicSongInputsAllLevelsXmls = [],
            appAnim = GradeWords.Add(screen),
            songEffectSource = root.Add(new AudioSource()),
        });
        AddManager(Tags.InputManager, new InputManager { numberOfGamepads = 4, arrowsNotWorking = Unseen("Help"), playButton = Unseen("Play") });
        AddManager(Tags.VibrationManager, new VibrationManager());
        OnboardingBuilder.Add(root, Unseen("Record"), Unseen("Calibrate"), Unseen("Tracking lost")).Owner.Tag = Tags.HowToManager;
        AddManager(Tags.HowTo3D, new HowTo3D { howToPages = [], goodMessage = root.AddChild("Good").Add(new PanelScript()) });
        AddManager(Tags.ArrowG, new FollowCharacterLerp { gameplayInfoAnchor = lane.Anchor });
        AddManager(Tags.MusicManager, new MusicManager
        {
            menuMusicSource = root.AddChild("Menu music").Add(new AudioSource()),
            menuMusicList = ["Menu1"],
            menuMusicMaxDurations = [81],
            songFileNameList = ["Halvorine", "Cindrovel", "Mavrelot"],
        }).Owner.Add(new AudioSource());
    }
}
