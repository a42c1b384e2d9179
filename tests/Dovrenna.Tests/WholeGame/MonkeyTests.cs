/*
 * Plays the game at random from a numbered seed and then requires that the main menu can still be
 * reached. Even seeds begin as a first launch, odd ones as a returning player.
 */
using System.Globalization;

namespace Dovrenna.Tests;

public sealed class MonkeyTests
{
    /// <summary>Each seed plays ten minutes. MONKEY_SEEDS=100 makes a long run; MONKEY_FIRST_SEED=101 carries one on.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(Setting("MONKEY_FIRST_SEED", 1), Setting("MONKEY_SEEDS", 4))];

    /// <summary>
    /// An unset or empty variable gives the default; text that is not a whole number throws.
    /// </summary>
    private static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? int.Parse(value, CultureInfo.InvariantCulture) : otherwise;

    [Theory, MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_always_finds_the_main_menu_again(int seed)
    {
        var setup = new DriverSetup { Seed = seed, FramesPerSecond = 30 };
        using var game = seed % 2 == 0 ? GameDriver.FirstLaunch(setup) : GameDriver.ReturningPlayer(setup, GameDriver.MenuExplorer());
        var monkey = new Monkey(game, seed);

        for (int round = 0; round < 5; round++)
            monkey.Play(seconds: 120);

        // Guards against a run that passes only because the monkey got stuck early.
        Assert.InRange(monkey.Seen.Count, 10, int.MaxValue);
        game.RestartToMainMenu();
    }
}
