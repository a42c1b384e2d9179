namespace Dovrenna.Game.Services;

public sealed partial class SocialManager
{
    /// <summary>Earned when enough songs have a good enough best score at one difficulty.</summary>
    public sealed class Achievement
    {
        public Achievements achievement;
        public required string androidIdentifier;
        public required string iosIdentifier;
        public int songsNumberCondition;

        /// <summary>From 0 to 1.</summary>
        public float percentageCondition;

        public Difficulty difficulty;

        // How the screens show it.
        public Text title;
        public string icon = "trophy";
        public Color accent;

        public string IdOn(CurrentPlatform platform) => platform == CurrentPlatform.IOS ? iosIdentifier : androidIdentifier;

        // A loop, since a query over songs would be compiled when a song ends.
        public bool IsMetBy(Song[] songs)
        {
            int meeting = 0;
            if (difficulty == Difficulty.Watch)
                return meeting >= songsNumberCondition;

            foreach (var song in songs)
            {
                if (song.results[difficulty].bestScore >= percentageCondition)
                    meeting++;
            }

            return meeting >= songsNumberCondition;
        }

        /// <summary>How near the best songs are to the condition, from 0 to 1.</summary>
        public float Progress(Song[] songs) => IsMetBy(songs)
            ? 1
            : BestScores(songs).OrderDescending().Take(songsNumberCondition).Sum(best => Math.Min(best / percentageCondition, 1))
                / songsNumberCondition;

        public string Describe(Translations texts) => texts[songsNumberCondition > 1 ? Text.AchievementBothSongs : Text.AchievementOneSong]
            .Replace("[SCORE]", $"{MathF.Round(percentageCondition * 100)}")
            .Replace("[LEVEL]", texts[DifficultyLook.NameOf(difficulty)]);

        private IEnumerable<float> BestScores(Song[] songs) =>
            difficulty == Difficulty.Watch ? [] : songs.Select(song => song.results[difficulty].bestScore);
    }
}
