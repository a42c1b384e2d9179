namespace Dovrenna.Game.Performance;

/// <summary>Dissolves one of two pieces away and the other in, to try the effect.</summary>
public sealed class SwitchCloth : GameComponent
{
    public required ClothAdder cloth01;
    public required ClothAdder cloth02;
    public bool switchNow;
    public int index;

    protected override void Update()
    {
        if (!switchNow)
            return;

        cloth01.Hide(index == 0);
        cloth02.Hide(index != 0);
        index = index == 0 ? 1 : 0;
        switchNow = false;
    }
}
