/*
 * Checks two small pieces of the rhythm game: reading a chart from XML text, and showing a number
 * on a fixed row of digit positions. The first needs no running game, only a log that collects
 * lines; the second builds a small scene in a Rig.
 */
namespace Dovrenna.Tests;

public sealed class ChartAndDigitTests
{
    /// <summary>
    /// An empty root is a valid chart without entries, and 1.5e3 is accepted as a number. Text that
    /// cannot be read gives null and exactly one log line.
    /// </summary>
    [Theory]
    [InlineData("<SongInputs/>", 0)]
    [InlineData("<SongInputs><inputs><SongInput><type>LB</type><timeStamp>1.5e3</timeStamp></SongInput></inputs></SongInputs>", 1)]
    [InlineData("", null)]
    [InlineData("<SongInputsAllLevels/>", null)]
    [InlineData("<SongInputs><inputs><SongInput><type>Sideways</type></SongInput></inputs></SongInputs>", null)]
    [InlineData("<SongInputs><inputs><SongInput><timeStamp>1,5</timeStamp></SongInput></inputs></SongInputs>", null)]
    [InlineData("<!DOCTYPE a [<!ENTITY b 'c'>]><SongInputs/>", null)]
    public void A_chart_document_gives_its_entries_or_one_error(string document, int? entries)
    {
        List<string> log = [];

        var chart = InputLoaderRecorder.DeserializeString<SongInputs>(document, new Log((_, line) => log.Add(line)));

        Assert.Equal(entries, chart?.inputs.Count);
        Assert.Equal(entries is null ? ["Could not load xml"] : [], log);
    }

    [Theory]
    [InlineData(3, 7.9f, "  7")]
    [InlineData(3, 105, "105")]
    [InlineData(2, 150, "99")]
    [InlineData(2, -3, " 0")]
    public void Digits_are_right_aligned_and_held_to_their_field(int positions, float number, string shown)
    {
        using var rig = new Rig();
        // Starting from 88 and drawing it first means that digits left standing from the old
        // number would spoil the result.
        rig.Load(scene => Digits.Add(scene.Add("Page"), "Number", positions, 1, Color.White).number = 88);
        var display = rig.Find<NumberMeshCreator>();
        rig.Step();

        display.number = number;
        rig.Step();

        Assert.Equal(shown, string.Concat(display.digits.Select(Shown)));

        // A position with no active mesh reads as a space, and one with two active meshes gives
        // two characters, which fails the comparison.
        static string Shown(NumberMeshes position) =>
            string.Concat(position.numberMeshes.Index().Where(sign => sign.Item.ActiveSelf).Select(sign => sign.Index)).PadLeft(1);
    }
}
