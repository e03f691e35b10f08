namespace Hexroad.World.Characters;

/// <summary>The map screen's enemy information panel: name, picture, perks, attack, health and energy of one enemy.</summary>
public interface IEnemyInfo_Panel
{
    void Show(Walker walker);
}
