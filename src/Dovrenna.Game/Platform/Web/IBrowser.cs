namespace Dovrenna.Game.Platform;

/// <summary>Shows web pages. An address that is empty or not allowed is refused and logged.</summary>
public interface IBrowser
{
    /// <summary>A page is open inside the game.</summary>
    bool IsPageOpen { get; }

    /// <summary>Hands an address to the system's browser, and tells whether that took it.</summary>
    bool Open(string address);

    /// <summary>Shows a page inside the game where the platform can, and otherwise in the system's browser.</summary>
    bool OpenPage(string address, PageOptions options);

    /// <summary>Closes the page inside the game and forgets what it cached.</summary>
    void ClosePage();

    /// <summary>
    /// An address that was taken opened nothing, since no program on this computer could show it. It comes on the game's thread,
    /// between frames, and may come long after the call that took the address.
    /// </summary>
    event Action<string>? NothingOpened;
}
