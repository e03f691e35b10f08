/*
 * Holds a perk's state; Reset clears only the active flag, so kind and cooldown outlive it.
 */
namespace Hexroad.Save;

public sealed class l_Perk
{
    public int perkKind;
    public int cooldown;
    public bool isActive;

    public void Reset() => isActive = false;
}
