/*
 * Assembles the start-up scene around one LoadMainScene controller. Build makes the roots first,
 * then the save store and languages, then the controller with its title, label, picture and
 * configurator. The links that need a finished controller follow: the configurator's way back to
 * it, and the dialogs, whose buttons call its methods. The static helpers only build screen
 * objects and return what the controller must hold.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>
/// Builds the start-up scene: the title, the loading label, and a dialog engine, save store and configuration of its own.
/// </summary>
public sealed class StartupScene(Scene scene, PlatformServices platform)
{
    private static readonly Place AboveDialog = Place.Centred(448, 252, 0, 66);

    public void Build()
    {
        // The first root starts first, and loads the texts that the others show.
        var owner = scene.Add("Start-up", Tags.LoadMainScene);
        var title = scene.Add("Title", Tags.LoadingCanvas);
        var status = scene.Add("Status", Tags.LoadingCanvas02).AddScreen("Status screen", ScreenOrder.Hud);

        // Beneath the title's canvas, so that it stops drawing when the hub hides that.
        title.AddChild("Start-up camera").Add(
            new Camera { ClearFlags = ClearFlags.Color, BackgroundColor = Palette.Night, CullingMask = 0 });

        SceneParts.AddSaveStore(scene, Tags.SaveManagerForLoaders);
        owner.Add(new Languages());
        // The title, label, picture and configurator are built inside this initializer, so they
        // exist before the controller is added to its owner.
        var controller = owner.Add(new LoadMainScene
        {
            sceneID_ARCoreInstalled = SceneNames.MainIndex,
            sceneID_Standard = SceneNames.MainIndex,
            showPermissionWarning = true,
            updateManagers = true,
            aRCorelaunch = true,
            setLanguage = true,
            autoLanguage = true,
            loadingCounter = 0.2f,
            loadingCounterARCore = 0.2f,
            titleScreen = AddTitle(title.AddScreen("Title screen", ScreenOrder.Backdrop)),
            loadingText = AddLoadingLabel(status),
            tableModeImage = AddPicture(status, AboveDialog, "Pictures/TableMode", ImageFit.Contain).SetActive(false),
            configurator = SceneParts.AddConfigurator(scene, platform.Options),
        });
        // The controller and the configurator refer to each other. This half of the link has to
        // wait until the initializer above has produced both.
        controller.configurator.loadMainScene = controller;
        controller.configurator.howToScanTutorialVideo = new Illustrations(status).Clip;
        AddDialogs(controller);
        status.AddNothingOpenedNotice();
    }

    private void AddDialogs(LoadMainScene controller)
    {
        // The three callbacks are bound to the controller here, so it must exist before the
        // dialogs do.
        var dialogs = DialogBanner.Build(
            scene.Add("Dialogs"),
            controller.OpenPrivacyPolicyURL,
            controller.OpenARCoreGooglePlayPage,
            controller.ProposeARCoreInstallDirect);
        dialogs.loadMainScene = controller;
        // Collected after the banner is built, because the search covers only the texts that are
        // below it at this moment. A text added later would be missing from buttonsTexts.
        controller.buttonsTexts = dialogs.Owner.GetAllInChildren<UpdateText>();
        dialogs.Owner.Tag = Tags.Notification2DLoadMainScene;
    }

    private static TitleScreen AddTitle(SceneObject screen)
    {
        // Each screen shape gets its own picture and veil, and TitleScreen receives all three
        // pairs. A new shape needs a pair here and a matching asset named "Pictures/Title" plus
        // the shape.
        var (tablet, tabletVeil) = AddTitlePicture(screen, "Tablet");
        var (regular, regularVeil) = AddTitlePicture(screen, "Regular");
        var (wide, wideVeil) = AddTitlePicture(screen, "Wide");
        return screen.Add(new TitleScreen
        {
            tabletTitleScreen = tablet,
            regularTitleScreen = regular,
            wideTitleScreen = wide,
            tabletSecondTitleImage = tabletVeil,
            regularSecondTitleImage = regularVeil,
            wideSecondTitleImage = wideVeil,
        });
    }

    private static (CanvasGroup Picture, CanvasGroup Veil) AddTitlePicture(SceneObject screen, string shape)
    {
        // The box starts inactive and both groups start at alpha 0, so a title shows only once the
        // box is switched on and its group faded in. The veil has a group of its own within the
        // box, so it can be faded separately while the picture stays.
        var box = screen.AddBox($"{shape} title", Place.Fill()).SetActive(false);
        AddPicture(box, Place.Fill(), $"Pictures/Title{shape}", ImageFit.Cover);
        var veil = box.AddBox("Veil", Place.Fill());
        veil.AddFill(Palette.Night);
        return (box.AddGroup(alpha: 0), veil.AddGroup(alpha: 0));
    }

    private static SceneObject AddLoadingLabel(SceneObject screen)
    {
        var label = screen.AddLabel(Place.At(Anchor.Bottom, 0, 36, 300, 30), "", Theme.Body).Owner;
        label.Add(new SetLoadingText { englishText = "Loading…", frenchText = "Chargement…", portugueseText = "Carregando…" });
        return label;
    }

    /// <summary>
    /// The image is created without a texture, and the asset's name goes to PictureOnDemand
    /// instead. The owner is returned so that a caller can go on to hide it, as the table mode
    /// picture is.
    /// </summary>
    private static SceneObject AddPicture(SceneObject parent, Place place, string asset, ImageFit fit) =>
        parent.AddImage(place, null, fit).Owner.Add(new PictureOnDemand { Asset = asset }).Owner;
}
