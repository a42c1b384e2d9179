namespace Dovrenna.Game.Scenes;

/// <summary>What the menus show of a dancer's look.</summary>
internal sealed record LookSheet(string Id, Text Name)
{
    /// <summary>In the order in which looks are saved.</summary>
    public static readonly LookSheet[] Women =
    [
        new("FemaleBlack01", Text.MenuLookBraids),
        new("FemaleBlack02", Text.MenuLookCurls),
        new("FemaleAsian01", Text.MenuLookBob),
        new("FemaleWhite01", Text.MenuLookPonytail),
    ];

    public static readonly LookSheet[] Men =
    [
        new("MaleBlack01", Text.MenuLookFade),
        new("MaleAsian01", Text.MenuLookFringe),
        new("MaleWhite01", Text.MenuLookQuiff),
    ];

    public string Portrait => $"Looks/{Id}.jpg";

    /// <summary>The whole figure, for the cards that stand for a lead.</summary>
    public string Poster => $"Posters/{Id}.jpg";

    public static LookSheet[] Of(CharacterGender lead) => lead == CharacterGender.Girl ? Women : Men;
}
