namespace Dovrenna.Game.Platform;

/// <summary>The store's own rating dialog.</summary>
public interface IReview
{
    /// <summary>Answers on a later frame whether the dialog could be shown.</summary>
    void Request(Action<bool> shown);
}
