/*
 * Walks through the Hue set-up twice in one room, answering each dialog as it comes and saving
 * numbered pictures. The first pass types the address of a V1 bridge and picks lights; the second
 * changes the same bridge object and picks an entertainment area. Each wait or answer names the
 * dialog it expects, so the calls must keep the order of the set-up.
 */
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Tour;

/// <summary>The Hue set-up with both kinds of bridge.</summary>
internal sealed class HueChapter : TourChapter
{
    public override string Name => "hue";

    public override void Run(string folder)
    {
        // With nothing discovered, the set-up comes to NoBridgesFound, which leads to typing the
        // address.
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1) { Discovered = [] }, new DriverSetup { Drawing = true });
        room.BeginSetUp();
        room.Answer(NoBridgesFound);
        room.Game.Type(LoopbackBridge.Ip);
        Picture("1-address");
        room.Game.ClickButton("BridgeAddressConfirm");
        room.WaitForDialog(GetCloseToHueBridge);
        Picture("2-bridge");
        room.PressButtonAndLink();
        room.Answer(Normal);
        room.Pick(ChooseLightsToUse, "HueLight0", "HueLight2", "HueLight4");
        Picture("3-lights");
        room.Game.ClickButton("HueLightConfirm");
        room.Pick(ChooseBassLight, "HueLight1");
        Picture("4-bass");
        room.Game.ClickButton("HueLightConfirm");
        room.Answer(Normal);

        (room.Bridge.Model, room.Bridge.GivesClientKey, room.Bridge.Discovered) = ("BSB002", true, [LoopbackBridge.Ip]);
        room.Bridge.Areas = ["Kitchen", "Living room", "The long table by the garden window"];
        // The bridge now reports another model, gives a client key and can be discovered, so this
        // pass needs no typed address and leads to areas instead of lights.
        room.BeginSetUp();
        room.PressButtonAndLink();
        room.WaitForDialog(HowToConfigureEntertainementArea);
        Picture("5-area-advice");
        room.Game.AnswerOk();
        room.Pick(ChooseAnEntertainementArea, "HueArea1");
        Picture("6-areas");
        room.Game.ClickButton("HueAreaConfirm");
        room.WaitForStream();
        Picture("7-done");

        void Picture(string name)
        {
            room.Game.Wait(1.3);
            room.Game.Picture(Path.Combine(folder, name + ".png"));
        }
    }
}
