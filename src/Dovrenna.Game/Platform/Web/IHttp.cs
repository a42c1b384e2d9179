namespace Dovrenna.Game.Platform;

public interface IHttp
{
    /// <summary>Fetches a document or a shipped page. It always answers, on a later frame and within a time limit.</summary>
    void Get(string url, Action<HttpAnswer> answered);
}
