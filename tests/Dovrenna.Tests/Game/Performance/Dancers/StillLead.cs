namespace Dovrenna.Tests;

internal static class StillLead
{
    /// <summary>Shows the lead in the main scene and stops her dance and her face's tracks, so that only the gaze moves her.</summary>
    public static CharacterSetup Show(GameDriver game)
    {
        game.Do(() => game.Hub.clothesManager.ShowCharacter(true, false, ClothesManager.Seravin, 0, false));
        game.Step(2);
        var dancer = game.Hub.clothesManager.controlCharacter;
        dancer.animator.Enabled = false;
        dancer.facialAnimationData = null;
        return dancer;
    }
}
