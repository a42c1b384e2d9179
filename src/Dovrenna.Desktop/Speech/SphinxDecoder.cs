/*
 * Recognises the phrases of one vocabulary through the native pocketsphinx library. The
 * constructor writes the vocabulary out as a dictionary and a grammar, and Load builds a native
 * decoder from them and the model. Decode runs one complete recording through it and lets the
 * vocabulary turn the text into a phrase. The decoder pointer is native memory, held from the
 * constructor until Dispose.
 */
using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

/// <summary>The system's pocketsphinx, set up for one vocabulary. Only one thread may use it.</summary>
public sealed partial class SphinxDecoder : IDisposable
{
    private const string Library = "libpocketsphinx.so.3";
    private const string BaseLibrary = "libsphinxbase.so.3";

    private static readonly string[] Tuning = ["-bestpath", "no", "-remove_silence", "no", "-dither", "yes"];

    private readonly nint decoder;

    /// <exception cref="IOException">The model cannot be loaded.</exception>
    public SphinxDecoder(string model, Vocabulary vocabulary)
    {
        Vocabulary = vocabulary;
        // The library takes these as paths and not as text, so they need real files. A folder of
        // its own keeps two decoders from overwriting each other's.
        var folder = Directory.CreateTempSubdirectory("dovrenna-");
        try
        {
            string dictionary = Path.Combine(folder.FullName, "commands.dict");
            string grammar = Path.Combine(folder.FullName, "commands.fsg");
            File.WriteAllLines(dictionary, vocabulary.Dictionary());
            File.WriteAllLines(grammar, vocabulary.Grammar());
            decoder = Load(["-hmm", model, "-dict", dictionary, "-fsg", grammar, .. Tuning]);
        }
        finally
        {
            // The files are needed only while loading, and this also clears them away when loading
            // throws.
            folder.Delete(recursive: true);
        }
    }

    public Vocabulary Vocabulary { get; }

    /// <summary>
    /// Needs both the model's definition file and a library that loads, so it can be asked before a
    /// decoder is built.
    /// </summary>
    public static bool IsInstalled(string model) => File.Exists(Path.Combine(model, "mdef")) && NativeLibrary.TryLoad(Library, out _);

    /// <summary>The phrase that the sound holds, or null for anything else.</summary>
    public string? Decode(ReadOnlySpan<short> sound)
    {
        // As a whole utterance, it is normalised by its own mean and not by that of earlier speech.
        bool read = StartUtterance(decoder) >= 0 && Process(decoder, sound, (nuint)sound.Length, noSearch: 0, whole: 1) >= 0;
        // Ending comes first in the condition so that it runs even when reading failed. Otherwise
        // the decoder would stay inside the utterance and refuse to start the next one.
        if (EndUtterance(decoder) < 0 || !read)
            throw new IOException("pocketsphinx could not decode the sound.");
        // The text belongs to the decoder, so it is copied into a managed string at once. When
        // nothing was recognised the pointer is null, and Read is given null.
        return Vocabulary.Read(Marshal.PtrToStringUTF8(Hypothesis(decoder, out _)));
    }

    public void Dispose() => _ = FreeDecoder(decoder);

    private static nint Load(string[] arguments)
    {
        // A null file silences the library's log, and has to be set before parsing starts to write
        // to it.
        SetLogFile(0);
        // Strict parsing refuses unknown options. A failure gives 0, which skips the decoder and
        // ends in the exception below.
        nint configuration = ParseArguments(0, KnownArguments(), arguments.Length, arguments, strict: 1);
        nint loaded = configuration == 0 ? 0 : NewDecoder(configuration);
        // The decoder holds its own reference to the configuration, so this one is released
        // whether or not loading worked.
        _ = FreeConfiguration(configuration);
        return loaded != 0 ? loaded : throw new IOException("pocketsphinx could not load its model.");
    }

    [LibraryImport(BaseLibrary, EntryPoint = "err_set_logfp")]
    private static partial void SetLogFile(nint file);

    [LibraryImport(BaseLibrary, EntryPoint = "cmd_ln_parse_r", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ParseArguments(nint into, nint known, int count, string[] arguments, int strict);

    [LibraryImport(BaseLibrary, EntryPoint = "cmd_ln_free_r")]
    private static partial int FreeConfiguration(nint configuration);

    [LibraryImport(Library, EntryPoint = "ps_args")]
    private static partial nint KnownArguments();

    [LibraryImport(Library, EntryPoint = "ps_init")]
    private static partial nint NewDecoder(nint configuration);

    [LibraryImport(Library, EntryPoint = "ps_free")]
    private static partial int FreeDecoder(nint decoder);

    [LibraryImport(Library, EntryPoint = "ps_start_utt")]
    private static partial int StartUtterance(nint decoder);

    /// <summary>
    /// The count is in samples and not in bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "ps_process_raw")]
    private static partial int Process(nint decoder, ReadOnlySpan<short> sound, nuint count, int noSearch, int whole);

    [LibraryImport(Library, EntryPoint = "ps_end_utt")]
    private static partial int EndUtterance(nint decoder);

    [LibraryImport(Library, EntryPoint = "ps_get_hyp")]
    private static partial nint Hypothesis(nint decoder, out int score);
}
