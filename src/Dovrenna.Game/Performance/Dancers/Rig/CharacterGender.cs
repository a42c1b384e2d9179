/*
 * Boy and Girl are the values for which CharacterSetup plays facial tracks, Boy with shifted shape
 * numbers.
 */
namespace Dovrenna.Game.Performance;

public enum CharacterGender
{
    Boy,
    Girl,
    None,
    BoyAndGirl,
}
