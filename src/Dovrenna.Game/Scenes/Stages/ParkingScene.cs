namespace Dovrenna.Game.Scenes;

/// <summary>The underground parking: its wet floor, its shutter and its fan.</summary>
public static class ParkingScene
{
    public static void Dress(StagePart parking)
    {
        (parking.Environment.FogColor, parking.Environment.FogDensity) = (Color.Hex(0x281E5C), 1 / 45f);
        parking.Floor(exposure: 1.2f).SetFloat("_Reflection", 0.9f).SetFloat("_Puddles", 0.55f).SetFloat("_Ripple", 0.15f);
        parking.Content.Add(new ReflectiveFloor { floor = parking["Floor"] });
        parking["Fan"].Owner.Add(new RotationScriptHelper { zSpeed = 3 });
        AddDoor(parking);
    }

    // The shutter lifts when the camera swings to the right, from where it looks towards the door.
    private static void AddDoor(StagePart parking)
    {
        var opening = new AnimationClip("Open").Animate("Door", Channel.LocalY, Curve.Ease(0, 0, 2.5f, 2.5f));
        var zone = parking.Content.AddChild("Door zone");
        parking["Door"].Transform.SetParent(zone.Transform);
        zone.Add(new Animator { Speed = 0 }).AddState(opening).Play(opening.Name);
        zone.Add(new Collider { IsTrigger = true, Centre = new Vector3(3.4f, 1, -3), Size = new Vector3(6, 4, 8) });
        zone.Add(new Parking_Door { _animName = opening.Name });
    }
}
