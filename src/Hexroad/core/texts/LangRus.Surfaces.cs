/*
 * Maps seven surface keys to Russian terrain names through an ordinary internal method, which
 * other classes in the assembly can call directly.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitSurfaces()
    {
        Add(LocalStrings.Surface_Forest_n, "Лес");
        Add(LocalStrings.Surface_Water_n, "Вода");
        Add(LocalStrings.Surface_Field_n, "Поле");
        Add(LocalStrings.Surface_Mountain_n, "Горы");
        Add(LocalStrings.Surface_Hills_n, "Холмы");
        Add(LocalStrings.Surface_Swamps_n, "Болота");
        Add(LocalStrings.Surface_Fog_n, "Туман");
    }
}
