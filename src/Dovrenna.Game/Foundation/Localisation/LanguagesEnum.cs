namespace Dovrenna.Game.Foundation;

/// <summary>The languages of the interface. These numbers are not the table slots.</summary>
public enum LanguagesEnum
{
    None,
    Creole,
    French,
    English,
    BrazilianPortuguese,
}
