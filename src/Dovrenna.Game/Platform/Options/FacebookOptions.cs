namespace Dovrenna.Game.Platform;

public sealed class FacebookOptions
{
    /// <summary>Empty: logging in and uploading fail, and nothing is sent to Facebook.</summary>
    public string AppId { get; set; } = "";

    /// <summary>The browser comes back to http://127.0.0.1:PORT/facebook, which the app must allow. With 0, any free port.</summary>
    public int ReturnPort { get; set; }

    /// <summary>HTTPS, unless it is on this computer.</summary>
    public string GraphAddress { get; set; } = "https://graph.facebook.com/";

    // The promotional video.
    public string EnglishFBAdURL { get; set; } = "";
    public string FrenchFBAdURL { get; set; } = "";
    public string CreoleFDAdURL { get; set; } = "";
    public string PortugueseFBAdURL { get; set; } = "";

    // Each is followed by the promotional post's address or code.
    public string FacebookAppView { get; set; } = "fb://facewebmodal/f?href=";
    public string InstagramAppView { get; set; } = "instagram://media?id=";
    public string InstagramPost { get; set; } = "https://www.instagram.com/p/";
}
