/*
 * Fills the achievement cards afresh each time the screen is opened, and shows the screen last.
 * Whether a card is lit depends on the date that the game services hold for its id on the current
 * platform. The progress bar is worked out separately, from the best scores of the songs passed
 * in.
 */
namespace Dovrenna.Game.Services;

/// <summary>Every achievement: lit and dated once it is earned, and until then dim, with how near the player is.</summary>
public sealed class AchievementsScreen : GameComponent
{
    public required ModalScreen Frame { get; init; }

    public required Card[] Cards { get; init; }

    public required Label Count { get; init; }

    public required Slider CountBar { get; init; }

    public void Open(Song[] songs)
    {
        var platform = Find<GameController>(Tags.GameController).currentPlatform;
        int earned = 0;
        foreach (var card in Cards)
        {
            var date = Platform.GameServices.EarnedOn(card.Achievement.IdOn(platform));
            card.Lit.SetActive(date is not null);
            card.Dim.SetActive(date is null);
            card.Description.Text = card.Achievement.Describe(Texts);
            card.Date.Text = date is null ? "" : Texts.Date(date.Value);
            card.Progress.Value = card.Achievement.Progress(songs);
            earned += date is null ? 0 : 1;
        }

        Count.Text = $"{earned} / {Cards.Length}";
        // The cast avoids integer division: 3 earned of 10 gives 0.3, not 0.
        CountBar.Value = (float)earned / Cards.Length;
        Frame.Open();
    }

    public sealed record Card(
        SocialManager.Achievement Achievement, SceneObject Lit, SceneObject Dim, Label Description, Label Date, Slider Progress);
}
