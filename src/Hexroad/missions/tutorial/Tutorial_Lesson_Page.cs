/*
 * Keeps a page's name and description as string keys, resolved through LSM at each read rather
 * than stored.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Missions.Tutorial;

public class Tutorial_Lesson_Page
{
    public LocalStrings name;
    public LocalStrings descr;

    public Tutorial_Lesson_Page(LocalStrings name, LocalStrings descr)
    {
        this.name = name;
        this.descr = descr;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
