/*
 * Adds the bandit den's name and description, each under its own key.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitDens()
    {
        Add(LocalStrings.Den_Cave1_n, "Логово бандитов");
        Add(LocalStrings.Den_Cave1_d, "Отсюда появляются разбойники.");
    }
}
