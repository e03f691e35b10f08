/*
 * Numbers the text languages explicitly, with Rus at 0 as the default value.
 */
namespace Hexroad.Core.Texts;

public enum Locals
{
    Rus = 0,
    Eng = 1,
}
