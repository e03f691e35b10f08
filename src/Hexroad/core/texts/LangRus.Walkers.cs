/*
 * Fills the Russian table with the names and descriptions of the people and creatures on the map.
 * It is the first group the LangRus constructor runs, and it depends on no other group. The Chars
 * keys carry a name alone, while the Walker keys come in pairs, a name under _n and a description
 * under _d. Some characters appear under both families, and their texts are separate entries.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// The descriptions are plain text: phrases such as a ranged attack or poisoning are not
    /// computed from a walker's settings, so a change to those rules needs an edit here too.
    /// </summary>
    internal void InitWalkers()
    {
        Add(LocalStrings.Chars_Thill_n, "Оглобля");
        // The same name is entered again under Walker_NPC_Baron_n, so renaming him takes both
        // lines, as well as the princess's description, which mentions him.
        Add(LocalStrings.Chars_Baron_n, "Барон Жванский");
        Add(LocalStrings.Chars_Robin_n, "Робин");
        Add(LocalStrings.Chars_Princess_n, "Аглая");
        Add(LocalStrings.Chars_Shaluy_n, "Шалый");
        Add(LocalStrings.Chars_Rzhavuy_n, "Ржавый");
        Add(LocalStrings.Walker_Player_Male_1_n, "Пеллори");
        Add(LocalStrings.Walker_Player_Male_1_d, "");
        // This name is also written out inside the baron's description below, in an inflected form
        // that a search for the exact name will miss.
        Add(LocalStrings.Walker_Player_Female_1_n, "Оссивена");
        Add(LocalStrings.Walker_Player_Female_1_d, "");
        Add(LocalStrings.Walker_Enemy_Knight_n, "Рыцарь");
        Add(LocalStrings.Walker_Enemy_Knight_d, "Закованный в латы воин. Атакует в ближнем бою."); // authored
        Add(LocalStrings.Walker_Enemy_Ogre_n, "Огр");
        Add(LocalStrings.Walker_Enemy_Ogre_d, "Огромный и злобный. Атакуя, отравляет."); // authored
        Add(LocalStrings.Walker_Enemy_Troll_n, "Тролль");
        Add(LocalStrings.Walker_Enemy_Troll_d, "Очень живучий и сильный. Справиться с ним непросто."); // authored
        Add(LocalStrings.Walker_Enemy_Farmer_n, "Крестьянин");
        Add(LocalStrings.Walker_Enemy_Farmer_d, "Слабый, но упрямый. Защищает свою землю вилами."); // authored
        Add(LocalStrings.Walker_Enemy_Goblin_n, "Гоблин");
        Add(LocalStrings.Walker_Enemy_Goblin_d, "Мелкий и шустрый. Поодиночке не опасен."); // authored
        Add(LocalStrings.Walker_Enemy_Paladin_n, "Паладин");
        Add(LocalStrings.Walker_Enemy_Paladin_d, "Накладывает на себя лечение каждый ход.");
        Add(LocalStrings.Walker_Enemy_Thief_n, "Вор");
        Add(LocalStrings.Walker_Enemy_Thief_d, "Атакуя, крадет случайный предмет из инвентаря.");
        Add(LocalStrings.Walker_Enemy_Robber_n, "Лесной разбойник");
        Add(LocalStrings.Walker_Enemy_Robber_d, "Атакует с дистанции.");
        Add(LocalStrings.Walker_Enemy_MageFire_n, "Огр-шаман");
        Add(LocalStrings.Walker_Enemy_MageFire_d, "Атакует с дистанции и поджигает цель."); // authored
        Add(LocalStrings.Walker_Enemy_Bodyguard_n, "Телохранитель");
        Add(LocalStrings.Walker_Enemy_Bodyguard_d, "Сильный боец. Атакуя, сковывает движения."); // authored
        Add(LocalStrings.Walker_NPC_Baron_n, "Барон Жванский");
        Add(LocalStrings.Walker_NPC_Baron_d, "Властный хозяин здешних земель. Держит в плену Оссивену."); // authored
        Add(LocalStrings.Walker_NPC_Princess_n, "Принцесса Аглая");
        Add(LocalStrings.Walker_NPC_Princess_d, "Дочь барона Жванского. Своенравна и всегда добивается своего."); // authored
        // Spelled Rshavuy here but Rzhavuy in the Chars key; the two are distinct keys that hold
        // the same name.
        Add(LocalStrings.Walker_NPC_Rshavuy_n, "Ржавый");
        Add(LocalStrings.Walker_NPC_Rshavuy_d, "Хитрый гоблин. Знает больше, чем говорит."); // authored
    }
}
