namespace Dovrenna.Game.Platform;

public interface IPermissions
{
    /// <param name="permission">One of the names in <see cref="Permission"/>.</param>
    bool IsGranted(string permission);

    /// <summary>Asks for a permission. The answer comes on a later frame.</summary>
    void Request(string permission, Action<bool>? answered = null);
}
