namespace Dovrenna.Game.Platform;

/// <summary>Text fields, and at most one file.</summary>
public sealed record GraphForm(Dictionary<string, string> Fields, GraphForm.Attachment? File = null)
{
    /// <summary>The file at <paramref name="Path"/> is read while it is sent.</summary>
    public sealed record Attachment(string Path, string FileName, string Field = "file", string Type = "multipart/form-data");
}
