namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildCameraRig()
    {
        var rig = scene.Add("Camera rig", Tags.WorkCamera);
        rig.Add(new CameraConsoleControl());
        hub.workCamera.Transform.SetParent(rig.Transform);
    }
}
