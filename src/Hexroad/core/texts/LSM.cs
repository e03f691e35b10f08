namespace Hexroad.Core.Texts;

/// <summary>The shortcut every other part of the game uses to read a text.</summary>
public static class LSM
{
    public static string S(LocalStrings s) => LangManager.Current.S(s);
}
