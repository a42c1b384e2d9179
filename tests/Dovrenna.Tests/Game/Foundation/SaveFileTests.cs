/*
 * Checks the save format and the handling of the save file on disk. SaveReader and SaveWriter are
 * tested against a stored file of an earlier version, and through Mono against the standard
 * formatter. SaveFile is tested in a temporary folder with its companions: "save.new" for a write
 * in progress, the backup, and the "unreadable" copies of damaged files. PrepareWrite returns a
 * function, and the disk is written when that function is called, so tests can choose the order of
 * the two steps.
 */
using System.Diagnostics;

namespace Dovrenna.Tests;

public class SaveFileTests
{
    private static readonly byte[] EarlierVersion = File.ReadAllBytes(Fixture("earlier-version.save"));

    [Fact]
    public void A_file_of_the_standard_formatter_is_read_and_written_back_byte_for_byte()
    {
        var records = SaveReader.Read(EarlierVersion);

        Assert.Equal(9, records.Count);
        Assert.Contains(SaveDataUnit.Of("MusicStatsPercent_ID_0_normal", 0.85f), records);
        Assert.Contains(SaveDataUnit.Of("keyOfAnotherVersion", "Séjour"), records);
        // Equal bytes mean that the order of the records survives too, and that a key the game
        // does not know is kept.
        Assert.Equal(EarlierVersion, SaveWriter.Write(records));
        Assert.Empty(SaveReader.Read(SaveWriter.Write([])));
    }

    [Fact]
    public void The_game_continues_an_earlier_versions_save_and_Mono_reads_what_it_writes()
    {
        using var game = GameDriver.WithSave(EarlierVersion);
        game.AnswerUntilMainScene();
        Assert.Equal(LanguagesEnum.French, game.Hub.languages.currentLanguageID);
        Assert.Equal(GameplayManager.GameplayMode.RhythmAdvanced, game.Gameplay.gameplayMode);
        Assert.Equal(new SongResults { bestScore = 0.85f, points = 12345 }, game.Gameplay.songs[0].results.normal);
        game.World.End();

        // Compiles the small tool and lets it read the game's save and write it again, so the mcs
        // and mono commands must be installed.
        Run("mcs", $"-out:{game.Data["Assembly-Orvaline.exe"]}", Fixture("MonoSaveTool.cs.txt"));
        string[] seenByMono = Run("mono", game.Data["Assembly-Orvaline.exe"], game.SavePath, game.Data["rewritten.save"]);

        var written = game.SaveOnDisk().saveData;
        // The nine old records keep their places, and whatever the game adds comes after them.
        Assert.Equal(SaveReader.Read(EarlierVersion).Select(record => record.key), written.Take(9).Select(record => record.key));
        Assert.Equal(written.Count, seenByMono.Length);
        // Each line gives type, key, whole number, fraction and text. The text is empty here,
        // hence the space at the end.
        Assert.Equal("Int sessions 8 0 ", seenByMono[2]);
        Assert.Equal("String keyOfAnotherVersion 0 0 Séjour", seenByMono[7]);
        Assert.Equal(written, SaveReader.Read(File.ReadAllBytes(game.Data["rewritten.save"])));
    }

    // Killing the process freezes the folder as it is at that instant, so every instant must show a whole file.
    [Fact]
    public async Task At_every_moment_of_a_write_the_file_is_the_old_save_or_the_new_one()
    {
        using var folder = new TemporaryFolder();
        var file = new SaveFile(folder["save"]);
        // Gives all 2000 records the same number, so a file mixed from two rounds would show
        // different ones. A result of null means the write succeeded.
        string? Write(int round) => file.PrepareWrite(Enumerable.Range(0, 2000).Select(key => SaveDataUnit.Of($"key{key}", round)))();
        folder.Write("save.new", "left by a write that was killed");
        Assert.Null(Write(0));

        var writer = Task.Run(() => Enumerable.Range(1, 60).Select(Write).ToList());
        // Reads at least once, even if the writer has already finished.
        do
        {
            var seen = SaveReader.Read(File.ReadAllBytes(folder["save"]));
            Assert.Equal(2000, seen.Count(record => record.integerValue == seen[0].integerValue));
        }
        while (!writer.IsCompleted);

        Assert.All(await writer, Assert.Null);
        // The backup is one write behind: the last round was 60, so it holds 59.
        Assert.Equal(59, SaveReader.Read(File.ReadAllBytes(file.BackupPath))[0].integerValue);
    }

    [Fact]
    public void A_slow_write_does_not_undo_a_later_one()
    {
        using var folder = new TemporaryFolder();
        var file = new SaveFile(folder["save"]);
        // Prepared first but run last. The order of preparing decides, so the late call must leave
        // the newer value in place.
        var slow = file.PrepareWrite([SaveDataUnit.Of("sessions", 1)]);
        file.PrepareWrite([SaveDataUnit.Of("sessions", 2)])();
        slow();
        // Assert.Fail stands in for the log, so a single reported problem fails the test.
        Assert.Equal(2, file.Read(Assert.Fail)![0].integerValue);
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_backup_takes_its_place()
    {
        using var folder = new TemporaryFolder();
        var file = new SaveFile(folder["save"]);
        File.WriteAllBytes(file.BackupPath, EarlierVersion);
        List<string> log = [];

        // The first read restores the save from the backup, and the second round damages it again.
        // The numbered names keep the second damaged file from replacing the first.
        foreach (string damage in (string[])["first damage", "second damage"])
        {
            folder.Write("save", damage);
            Assert.Equal(9, file.Read(log.Add)!.Count);
        }

        Assert.Equal("first damage", File.ReadAllText(folder["save.unreadable-1"]));
        Assert.Equal("second damage", File.ReadAllText(folder["save.unreadable-2"]));
        Assert.Equal(EarlierVersion, File.ReadAllBytes(folder["save"]));
        Assert.Contains("Using the backup of save.", log);
    }

    [Fact]
    public void A_missing_file_is_a_new_player_unless_a_write_was_cut_between_its_renames()
    {
        using var folder = new TemporaryFolder();
        var file = new SaveFile(folder["save"]);
        File.WriteAllBytes(file.BackupPath, EarlierVersion);
        // A backup alone does not bring a save back. A "save.new" beside the missing file is the
        // sign of a cut write, and then the backup's 9 records are used.
        Assert.Null(file.Read(Assert.Fail));

        folder.Write("save.new", "the new save");
        Assert.Equal(9, file.Read(_ => { })!.Count);
    }

    [Fact]
    public void Any_damage_is_either_read_or_reported_as_such()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        for (int length = 0; length < EarlierVersion.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(EarlierVersion[..length]));
        // Damage may go unnoticed, as when it only alters a value, but any exception other than
        // InvalidDataException fails the test.
        for (int round = 0; round < 3000; round++)
            Assert.True(Record.Exception(() => SaveReader.Read(Damage.Bytes(EarlierVersion, random))) is null or InvalidDataException);
    }

    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);

    private static string[] Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a program that fills the pipe would block, and
        // WaitForExit would then never return.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
