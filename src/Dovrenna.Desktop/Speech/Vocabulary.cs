using System.Globalization;

namespace Dovrenna.Desktop;

/// <summary>
/// What the recogniser can hear in one language. All are spelled in the sounds of English, the one acoustic model. Beside the phrases
/// runs a loop of single sounds, which wins when something else was said.
/// </summary>
public sealed record Vocabulary(Vocabulary.Phrase[] Phrases)
{
    /// <summary>The probability of each sound of the loop. Higher rejects more, commands included.</summary>
    private const string Stray = "0.01";

    private const string Sounds = "AA AE AH AO AW AY B CH D DH EH ER EY F G HH IH IY JH K L M N NG OW OY P R S SH T TH UH UW V W Y Z ZH";

    public static readonly Vocabulary English = new(
    [
        new("main menu", "M EY N M EH N Y UW"),
        new("menu", "M EH N Y UW"),
        new("women's clothes", "W IH M AH N Z K L OW DH Z", "W IH M AH N Z K L OW Z"),
        new("women", "W IH M AH N"),
        new("men's clothes", "M EH N Z K L OW DH Z", "M EH N Z K L OW Z"),
        new("music", "M Y UW Z IH K"),
        new("tracklist", "T R AE K L IH S T"),
        new("settings", "S EH T IH NG Z"),
        new("community", "K AH M Y UW N AH T IY", "K AH M Y UW N IH T IY"),
        new("special effects", "S P EH SH AH L IH F EH K T S", "S P EH SH AH L AH F EH K S"),
        new("effects", "IH F EH K T S", "IY F EH K S"),
    ]);

    /// <summary>The last pronunciation of a short phrase is often the Creole word's.</summary>
    public static readonly Vocabulary French = new(
    [
        new("menu principal", "M AH N UW P R AE N S IY P AA L", "M UH N IY P HH AE S IY P AE L", "M ER N Y UW P AE N S IY P AA L"),
        new("menu", "M AH N UW", "M UH N Y UW", "M EH N IY"),
        new("vêtements femme", "V EH T M AA F AA M", "V EH T M AA N F AE M", "V EH T AH M AO F AE M"),
        new("femme", "F AA M", "F AE M"),
        new("vêtements homme", "V EH T M AA AO M", "V EH T M AA N AH M"),
        new("musique", "M UW Z IY K", "M Y UW Z IY K", "M IY Z IY K"),
        new("réglages", "R EY G L AA ZH", "HH EY G L AE ZH", "G IH G L AE ZH", "W EY G L AA ZH"),
        new("paramètres", "P AA R AA M EH T R", "P AE HH AE M EH T"),
        new("communauté", "K OW M UW N OW T EY", "K AO M Y UW N OW T IH", "K OW M IY N OW T EY"),
        new("effets spéciaux", "EY F EH S P EY S Y OW", "IH F EH S P IH S IY OW"),
        new("effets", "EY F EH", "EY F EY"),
    ]);

    public static readonly Vocabulary Portuguese = new(
    [
        new("menu principal", "M EH N UW P R IY N S IY P AW", "M EY N UW P R IH NG S IY P AA L"),
        new("menu", "M EH N UW", "M EY N UW"),
        new("roupas femininas", "HH OW P AH S F EH M IY N IY N AH S", "HH OW P AA S F EY M IY N IY N AE S"),
        new("música", "M UW Z IY K AH", "M UW Z IH K AE"),
        new("configurações", "K OW N F IY G UW R AA S OY N S", "K OW NG F IY G UW D AA S OY S"),
        new("comunidade", "K OW M UW N IY D AA JH IY", "K OW M UW N IY D AE JH", "K OW M UW N IY D AA D IY"),
        new("efeitos especiais", "EH F EY T UW Z EH S P EH S IY AY S", "EY F EY T UW Z IH S P EY S Y AY S"),
        new("efeitos", "EH F EY T UW S", "EY F EY T UW S"),
    ]);

    /// <param name="language">A tag such as "fr-FR".</param>
    public static Vocabulary Of(string language) => language.Split('-')[0] switch
    {
        "fr" => French,
        "pt" => Portuguese,
        _ => English,
    };

    /// <summary>The decoder's dictionary, in which each phrase is one word: its number.</summary>
    public IEnumerable<string> Dictionary() => Phrases
        .SelectMany((phrase, number) => phrase.Pronunciations.Select((way, n) => n == 0 ? $"{number} {way}" : $"{number}({n + 1}) {way}"))
        .Concat(Sounds.Split(' ').Select(sound => $"{sound} {sound}"));

    /// <summary>The decoder's grammar: from state 0 to state 2, by one phrase or by stray sounds through state 1.</summary>
    public IEnumerable<string> Grammar() =>
    [
        "FSG_BEGIN commands", "NUM_STATES 3", "START_STATE 0", "FINAL_STATE 2",
        .. Phrases.Select((_, number) => $"TRANSITION 0 2 1 {number}"),
        .. Sounds.Split(' ').SelectMany(sound => new[] { $"TRANSITION 0 1 {Stray} {sound}", $"TRANSITION 1 1 {Stray} {sound}" }),
        "TRANSITION 1 2 1", "FSG_END",
    ];

    /// <summary>The phrase that the decoder's words stand for; null for stray sounds.</summary>
    public string? Read(string? words) => int.TryParse(words, CultureInfo.InvariantCulture, out int number) ? Phrases[number].Text : null;

    public sealed record Phrase(string Text, params string[] Pronunciations);
}
