/*
 * Describes one matter tag for display: its text key and a flag telling whether the player is
 * shown it.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Player.Items;

public sealed class s_Items_Matter_Descr
{
    public ItemMatters matter;
    public LocalStrings name;
    public bool isShowedToPlayer;

    public s_Items_Matter_Descr(ItemMatters matter, LocalStrings name, bool isShowedToPlayer)
    {
        this.matter = matter;
        this.name = name;
        this.isShowedToPlayer = isShowedToPlayer;
    }
}
