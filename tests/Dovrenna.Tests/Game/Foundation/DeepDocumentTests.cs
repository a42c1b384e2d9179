/*
 * Checks that the XML reader refuses documents nested deeper than its limit, and that the game
 * goes on without them. The two nesting helpers build documents whose deepest element lies exactly
 * at a given level, so each limit is tried on both sides. The game tests pass these in as asset
 * overrides or as a web answer, and then look at what was loaded, drawn and logged. The others
 * call XmlText directly.
 */
using XmlException = System.Xml.XmlException;
using System.Xml.Linq;

namespace Dovrenna.Tests;

public sealed class DeepDocumentTests
{
    private const string Url = "https://config.test/configuration.xml";
    private const string Chart = "Songs Events/Halvorine_Rhythm.xml";
    private const string Beats = "Songs Events/Halvorine_Events.xml";
    private const string Table = "Languages/Translation_FR.xml";

    /// <summary>
    /// The root counts as level 1. With a limit of 32, a document of 32 levels reads and one of 33
    /// is refused.
    /// </summary>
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
                // The configuration comes from the web and not from the assets, so it is doctored
                // here and not among the overrides.
                game.Outside.Web.Documents[Url] = Nested(shipped.ReadText("Configuration/configuration.xml")!, depth);
            },
        });

        var chart = game.Hub.gameplayManager.rhythmicSongInputsAllLevels[0];
        // A refused document may leave its object null. Comparing a missing count with 0 gives
        // false, so a refusal shows as false and not as an exception.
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
        // The refusals are filtered by what was logged, so either none or all four lines are
        // expected, and a single missing one fails the test.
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

    [Theory]
    [InlineData(XmlText.DeepestNesting, null)]
    [InlineData(XmlText.DeepestNesting + 1, "The document nests elements deeper than 32.")]
    [InlineData(100_000, "The document nests elements deeper than 32.")]
    [InlineData(0, "DTD is prohibited")] // the shipped icon, with a document type of its own
    public void An_icon_that_the_reader_refuses_is_logged_and_left_off_its_buttons_while_the_rest_of_the_menu_draws(int depth, string? refusal)
    {
        const string record = "Icons/video.svg";
        string shipped = AssetStore.Shipped().ReadText(record)!;
        // A depth of 0 builds no chain. It puts a document type in front of the otherwise
        // unchanged icon, which the reader refuses for a different reason.
        string doctored = depth > 0 ? NestedInFirstShape(shipped, depth) : shipped.Replace("<svg", "<!DOCTYPE svg [<!ENTITY v \"0\">]>\n<svg");
        using var game = GameDriver.ReturningPlayer(new DriverSetup
        {
            Drawing = true,
            WindowSize = (640, 360),
            AssetOverrides = new Dictionary<string, string> { [record] = doctored },
        });

        // The corner buttons on the main menu, and a settings row painted into a menu atlas.
        var ink = new[] { "Record", "Lights" }.Select(button => InkOfIcon(game, button)).ToArray();
        game.Navigate("Settings", "Quality");
        game.Wait(1);
        game.Draw();

        Assert.Equal("Quality", game.Page);
        // Only the Record button may lose its icon; Lights has to keep its own in each case.
        Assert.Equal((refusal is null, true), (ink[0] > 0, ink[1] > 0));
        string[] lines = [.. game.LogLines.Where(line => line.Contains(record, StringComparison.Ordinal))];
        if (refusal is null)
        {
            Assert.Empty(lines);
            return;
        }

        // Single also requires that the damaged icon is logged once, although two screens have
        // been drawn by now.
        Assert.StartsWith($"Painter: The game's file \"{record}\" is damaged. ", Assert.Single(lines));
        Assert.Contains(refusal, lines[0]);
    }

    [Fact]
    public void Every_shipped_document_reads_whole()
    {
        string[] documents = Directory.GetFiles(AssetStore.ShippedFolder, "*.xml", SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so a wrong folder would go unnoticed without this
        // check.
        Assert.NotEmpty(documents);
        Assert.All(documents, path =>
        {
            using var reader = XmlText.Reader(File.ReadAllText(path));
            // The loop needs no body, because Read itself throws on a document that is malformed
            // or nested too deep.
            while (reader.Read())
            {
            }
        });
    }

    /// <summary>The icon with a chain of groups in its first shape, so that its deepest element lies this deep.</summary>
    private static string NestedInFirstShape(string icon, int depth)
    {
        int shapeEnd = icon.IndexOf("/>", StringComparison.Ordinal);
        int shapeStart = icon.LastIndexOf('<', shapeEnd);
        // The element's name ends at the first space, so "<path d=..." gives "path", which is
        // needed for the closing tag.
        string shape = icon[(shapeStart + 1)..].Split(' ')[0];
        // The svg element is level 1 and the shape level 2, so 32 levels need 30 groups. This
        // holds for an icon whose first self-closing element lies directly under the root.
        int groups = depth - 2;
        return $"{icon[..shapeEnd]}>{string.Concat(Enumerable.Repeat("<g>", groups))}{string.Concat(Enumerable.Repeat("</g>", groups))}</{shape}>"
            + icon[(shapeEnd + 2)..];
    }

    /// <summary>How many pixels of a corner button's icon are painted.</summary>
    private static int InkOfIcon(GameDriver game, string button)
    {
        var icon = game.UsableControl(button)!.Owner.GetInChildren<Icon>()!.Owner.Require<RectTransform>().ScreenRect;
        var quads = game.World.Shared<CanvasSystem>().Draw(game.World.Screen.Width, game.World.Screen.Height).ToArray();
        // Half of Right plus Up, added to the origin, is the middle of a quad, and it has to lie
        // within the button's icon. Single throws if no quad fits, so a refused icon still needs
        // its quad, only with nothing painted on it.
        var painted = quads.Single(quad => quad.Texture?.Name == "Icon" && icon.Contains(quad.Origin + (quad.Right + quad.Up) / 2)).Texture!;
        // A pixel counts as painted when it is more than half opaque, which leaves out the faint
        // edges of smoothed shapes.
        return Enumerable.Range(0, painted.Height).Sum(y => Enumerable.Range(0, painted.Width).Count(x => painted.GetPixel(x, y).A > 0.5f));
    }

    /// <summary>The document with a chain of empty elements in its first leaf, so that its deepest element lies this deep.</summary>
    private static string Nested(string text, int depth)
    {
        var document = XDocument.Parse(text);
        var leaf = document.Descendants().First(element => !element.HasElements);
        var chain = leaf;
        // The count starts at the leaf's own level, which is its ancestors plus one. A leaf at
        // level 3 with a depth of 32 gets 29 elements, and a leaf already that deep gets none.
        for (int level = leaf.Ancestors().Count() + 1; level < depth; level++)
        {
            var inner = new XElement("nest");
            chain.Add(inner);
            chain = inner;
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }
}
