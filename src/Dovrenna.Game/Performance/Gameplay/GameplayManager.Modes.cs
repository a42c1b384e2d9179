namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    /// <summary>The game style that the player chose. Saved.</summary>
    public enum GameplayMode { None, RhythmStandard, RhythmAdvanced, Relaxation }

    /// <summary>Who is using the arrows: nobody, a song or a tutorial.</summary>
    public enum GameMode { Menu, Playing, Recording, HowTo, Debug, PlayingRythmic01, PlayingRythmic02, ChooseGameMode }

    public enum ArrowColor { None, Red, Green, Blue }

    public GameplayMode gameplayMode;
    public GameMode gameMode;

    /// <summary>Arrows travel along the lane and must be hit in time.</summary>
    public bool IsRhythmMode => gameplayMode is GameplayMode.RhythmStandard or GameplayMode.RhythmAdvanced;

    /// <summary>Each arrow asks for its own direction.</summary>
    public bool UsesDirections => gameplayMode is GameplayMode.RhythmAdvanced or GameplayMode.Relaxation;

    /// <summary>The number under which a mode is saved.</summary>
    public int GameplayModeToIndex(GameplayMode mode) => mode switch
    {
        GameplayMode.Relaxation => 3,
        GameplayMode.RhythmAdvanced => 2,
        _ => 1,
    };

    public GameplayMode IndexToGameplayMode(int index) => index switch
    {
        3 => GameplayMode.Relaxation,
        2 => GameplayMode.RhythmAdvanced,
        _ => GameplayMode.RhythmStandard,
    };
}
