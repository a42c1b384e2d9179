using XmlException = System.Xml.XmlException;
using System.Xml.Linq;

namespace Dovrenna.Tests;

public sealed class DeepDocumentTests
{
    private const string Url = "https://config.test/configuration.xml";
    private const string Chart = "Songs Events/Halvorine_Rhythm.xml";
    private const string Beats = "Songs Events/Halvorine_Events.xml";
    private const string Table = "Languages/Translation_FR.xml";

    [Theory, InlineData(XmlText.DeepestNesting, true), InlineData(XmlText.DeepestNesting + 1, false)]
    public void Every_document_nested_past_the_limit_is_refused_with_its_usual_line_and_one_at_the_limit_reads(int depth, bool reads)
    {
        var shipped = AssetStore.Shipped();
        var files = new[] { Chart, Beats, Table }.ToDictionary(name => name, name => Nested(shipped.ReadText(name)!, depth));
        using var game = GameDriver.ReturningPlayer(new DriverSetup
        {
            AssetOverrides = files,
            Arrange = game =>
            {
                game.Outside.Options.Configuration.Address = "https://config.test/";
                game.Outside.Web.Documents[Url] = Nested(shipped.ReadText("Configuration/configuration.xml")!, depth);
            },
        });

        var chart = game.Hub.gameplayManager.rhythmicSongInputsAllLevels[0];
        var loaded = new[]
        {
            game.Find<Configurator>().validDataFound,
            chart?.easy?.inputs.Count > 0,
            game.Hub.songsVFXManager.songsEvents[0]?.kicks.Length > 0,
            game.World.Shared<Translations>().listLanguages[LanguageSlots.French].Count > 0,
        };
        string[] refusals =
        [
            "Could not load xml,errors in data",
            "Error in Data",
            "Could not load xml",
            "Could not load text asset Languages/Translation_FR",
        ];

        Assert.Equal(Enumerable.Repeat(reads, 4), loaded);
        Assert.Equal(reads ? [] : refusals, refusals.Where(game.LogLines.Contains));
    }

    [Fact]
    public void A_document_that_only_nests_is_refused_at_the_first_element_past_the_limit()
    {
        const int levels = 100_000;
        string opening = string.Concat(Enumerable.Repeat("<a>\n", levels));
        string text = $"<SavedGame>\n{opening}{string.Concat(Enumerable.Repeat("</a>", levels))}</SavedGame>";

        var refusal = Assert.Throws<XmlException>(() => XmlText.Parse(text, "SavedGame"));

        Assert.Equal(XmlText.DeepestNesting + 1, refusal.LineNumber);
    }

    [Fact]
    public void Every_shipped_document_reads_whole()
    {
        string[] documents = Directory.GetFiles(AssetStore.ShippedFolder, "*.xml", SearchOption.AllDirectories);
        Assert.NotEmpty(documents);
        Assert.All(documents, path =>
        {
            using var reader = XmlText.Reader(File.ReadAllText(path));
            while (reader.Read())
            {
            }
        });
    }

    /// <summary>The document with a chain of empty elements in its first leaf, so that its deepest element lies this deep.</summary>
    private static string Nested(string text, int depth)
    {
        var document = XDocument.Parse(text);
        var leaf = document.Descendants().First(element => !element.HasElements);
        var chain = leaf;
        for (int level = leaf.Ancestors().Count() + 1; level < depth; level++)
        {
            var inner = new XElement("nest");
            chain.Add(inner);
            chain = inner;
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }
}
