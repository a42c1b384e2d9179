namespace Dovrenna.Game.Scenes;

/// <summary>What a menu label says: a translated text, a name that is the same in every language, or a catalogue entry's text.</summary>
public readonly record struct MenuWords(int Index, string Literal = "", MenuType List = MenuType.Normal, int Entry = 0)
{
    /// <summary>For a label that is written from elsewhere.</summary>
    public static MenuWords None => "";

    /// <summary>Such words change with the catalogue or with a list, so they must lie on the atlas that is refreshed for that.</summary>
    public bool AreLive => List != MenuType.Normal || this == None;

    public static implicit operator MenuWords(Text text) => new((int)text);

    public static implicit operator MenuWords(string name) => new(-1, name);

    /// <summary>The entry's name, or what unlocks it while it is locked.</summary>
    public static MenuWords Catalogue(MenuType list, int entry) => new(0, List: list, Entry: entry);

    public override string ToString() => List != MenuType.Normal ? $"{List}{Entry}" : Index < 0 ? Literal : ((Text)Index).ToString();
}
