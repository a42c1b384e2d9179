namespace Dovrenna.Game.Performance;

/// <summary>The variant of a body that an outfit needs: only the skin that it leaves bare.</summary>
public enum BodyType
{
    None,
    Full,
    Minimal,
    MinimalNoForeamrs,
    Top,
    TopFeet,
    Body_T_Shirt_Male,
    Body_T_Shirt_Female,
}
