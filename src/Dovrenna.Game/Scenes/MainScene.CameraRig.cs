/*
 * Sets up the rig that moves the working camera, with its angle and distance limits and two
 * anchors for views from the sides. The camera becomes a child of the rig with no offset of its
 * own, so whatever moves the rig moves the view. The hub's working camera must exist before
 * BuildCameraRig is called.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildCameraRig()
    {
        // The tag is given to the rig and not to the camera inside it, so a search by this tag
        // finds the object with the controls.
        var rig = scene.Add("Camera rig", Tags.WorkCamera);
        rig.Add(new CameraConsoleControl
        {
            leftCameraAnchor = SideAnchor("Left camera anchor", -1),
            rightCameraAnchor = SideAnchor("Right camera anchor", 1),
            startAngle = CameraConsoleControl.FrontYaw,
            yAngle = 75,
            xAngleMin = 227,
            xAngleMax = 302,
            yAngleMin = 60,
            yAngleMax = 80,
            baseDistance = 2.2f,
            tempDistance = 2.2f,
            center = new Vector3(0, 0.4f, 0),
            recenteringSpeed = 2,
            cameraControlSpeed = 60,
            mobileCameraControlSpeed = 10,
            cameraCharacterMinDistance = 3,
            forwardDistance = 2.5f,
            xAngleMinEq = 275,
            maxAngle = 30,
            acceleration = 0.2f,
            deceleration = 0.4f,
            rotationMaxSpeed = 0.07f,
        });
        hub.workCamera.Transform.SetParent(rig.Transform);
        // Has to follow the change of parent, because a local pose counts from the parent. Any
        // offset the camera had is dropped.
        hub.workCamera.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>
    /// A side of -1 or 1 mirrors the anchor in x: -1 gives (-3.2, 1.5, -2.6). Both turn towards the
    /// same point, 0.9 above the origin.
    /// </summary>
    private Transform SideAnchor(string name, float side)
    {
        var anchor = scene.Add(name).At(side * 3.2f, 1.5f, -2.6f).Transform;
        anchor.LookAt(new Vector3(0, 0.9f, 0));
        return anchor;
    }
}
