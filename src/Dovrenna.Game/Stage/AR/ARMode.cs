namespace Dovrenna.Game.Stage;

public enum ARMode
{
    None,
    Table,
    FullSize,
}
