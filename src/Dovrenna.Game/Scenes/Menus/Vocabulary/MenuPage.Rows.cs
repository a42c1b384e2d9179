using static Dovrenna.Game.Scenes.MenuLook;

namespace Dovrenna.Game.Scenes;

// Rows: settings, and items of the catalogue.
public sealed partial class MenuPage
{
    private const float SettingHeight = 132;
    private const float SettingIndent = 132;

    /// <summary>The place that the next setting takes.</summary>
    public int NextRow { get; set; }

    public static Rect SettingPlace(int row) => new(0, ContentTop + row * (SettingHeight + Gap - 2), PageWidth, SettingHeight);

    /// <summary>The next full-width row, with an icon, a name and a caption, and room on its right.</summary>
    public MenuElement Setting(string name, string icon, Text title, Text caption, out MenuItemPlane titleCell)
    {
        var row = Element(name, SettingPlace(NextRow++)).Backed(Quiet(), Palette.Teal);
        row.Emblem(Around(68, SettingHeight / 2, 108), icon, Palette.Violet);
        titleCell = Kit.Boxes.GridText(title, Name.Left());
        row.GridLabel(SettingIndent, 26, Kit.Boxes, titleCell);
        row.Label(new Rect(SettingIndent, 70, 560, 34), caption, Caption.Left());
        return row;
    }

    public MenuElement Setting(string name, string icon, Text title, Text caption) => Setting(name, icon, title, caption, out _);

    /// <summary>A setting that is on or off.</summary>
    public ButtonAction Toggle(string name, string icon, Text title, Text caption, ButtonActionEnum action) =>
        Toggle(Setting(name, icon, title, caption), action);

    public static ButtonAction Toggle(MenuElement row, ButtonActionEnum action)
    {
        var place = new Rect(row.Width - 144, row.Height / 2 - 28, 108, 56);
        var on = row.Art(place, "SwitchOn", MenuArt.Switch(on: true)).Owner;
        var off = row.Art(place, "SwitchOff", MenuArt.Switch(on: false)).Owner;
        return Checkbox(row.Does(action), on, off);
    }

    /// <summary>A setting with five steps between a minus and a plus.</summary>
    public void Gauge(string name, string icon, Text title, Text caption, ButtonActionEnum down, ButtonActionEnum up)
    {
        const float left = 850, step = 68, knob = 84;
        float middle = SettingPlace(NextRow).Centre.Y;
        var row = Setting(name, icon, title, caption);
        var segments = new SceneObject[MenuManager.GaugeSteps];
        for (int level = 0; level < segments.Length; level++)
        {
            float height = 32 + level * 10;
            var bar = new Rect(left + level * step, (SettingHeight + 72) / 2 - height, step - 12, height);
            row.Box(bar, Flat(Palette.Night.WithAlpha(0.8f), 10) with { Border = Palette.Mist.WithAlpha(0.4f), BorderWidth = 2 });
            segments[level] = row.Box(bar, Flat(Palette.Teal, 10)).Owner;
        }

        var less = Round(name + "Down", Around(left - 22 - knob / 2, middle, knob), "minus").Does(down);
        var more = Round(name + "Up", Around(left + 5 * step + 10 + knob / 2, middle, knob), "plus").Does(up);
        less.gaugeBox = more.gaugeBox = segments;
        more.isBox = true;

        // In front of their row, whatever the angle.
        less.Transform.LocalPosition -= Vector3.UnitZ * 0.005f;
        more.Transform.LocalPosition -= Vector3.UnitZ * 0.005f;
    }

    /// <summary>
    /// Makes a row the checkbox of a catalogue item. Under its name it tells its state, or what unlocks it.
    /// </summary>
    /// <param name="indent">Where the row's texts begin.</param>
    /// <param name="holder">The object that takes the button, when that is not the row itself.</param>
    public ButtonAction ItemFaces(
        MenuElement row, float indent, ButtonActionEnum action, (Text On, Text Off) says, MenuWords unlockedBy, SceneObject? holder = null)
    {
        var line = new Rect(indent, row.Height / 2 - 2, row.Width - indent - 72, 48);
        var small = Caption with { Alignment = Anchor.TopLeft, Size = 21, MinSize = 17 };
        var on = Face("Checked", Kit.CheckedMark, says.On, Palette.Teal);
        on.Box(on.Whole, Flat(Color.Clear, Radius) with { Border = Palette.Teal, BorderWidth = 3 });
        var off = Face("Unchecked", Kit.UncheckedMark, says.Off, Palette.Mist);
        var locked = Face("Locked", Kit.LockedMark, unlockedBy, Palette.Amber);

        var button = Checkbox(row.Does(holder ?? row.Root, action), on.Holder, off.Holder);
        button.boxLocked = locked.Holder.SetActive(false);
        return button;

        MenuPart Face(string name, int mark, MenuWords words, Color ink)
        {
            var face = row.Part(name);
            face.Mark(row.Width - 42, row.Height / 2, mark);
            face.Label(line, words, small.In(ink));
            return face;
        }
    }

    /// <summary>Makes a card one of several choices, with a frame and a tick while it is the chosen one.</summary>
    public ButtonAction Choice(MenuElement card, ButtonActionEnum action, int value)
    {
        var chosen = card.Part("Checked");
        chosen.Box(chosen.Whole, Halo(Palette.Teal, Radius) with { Border = Palette.Teal });
        chosen.Mark(card.Width - 42, 42, Kit.CheckedMark);
        return Checkbox(card.Does(action, value), chosen.Holder, null);
    }

    public static ButtonAction Checkbox(ButtonAction button, SceneObject on, SceneObject? off)
    {
        button.isBox = true;
        button.boxChecked = on.SetActive(false);
        button.boxUncheked = off;
        return button;
    }
}
