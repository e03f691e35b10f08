/*
 * Registers the Russian titles and briefings of the missions, plus one task text, when
 * InitMissions runs. The first three briefings are diary entries that tell one running story, so a
 * name or event altered in one has to agree with the next. InitMissions is a partial void method
 * without an access modifier, hence private, and if its body were deleted the compiler would
 * silently drop calls to it instead of reporting an error.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    // Mission_Point_1_d is the main task the tasks window shows in every mission, so it gets a text too.
    partial void InitMissions()
    {
        Add(LocalStrings.Mission_Point_1_d, "Пройди петлю до конца и выполни её главную цель.");  // authored
        Add(LocalStrings.Mission_1_1_n, "I.I Тихий Омут");
        Add(LocalStrings.Mission_1_1_d, "<b>Из дневника Пеллори:</b>\n\n<i>10.12.2025</i>\nЯ не видел Оссивену со времен раскопок в Тихом Омуте. Она словно помешалась на этом саркофаге.\n\n<i>20.12.2025</i>\nНашёл дневник сестры. Судя по записям, её преследовали те же кошмары, что и меня.\n\n<i>10.01.2026</i>\nВозможно, Оссивена не выдержала снов и решила вернуться. Я отправляюсь в Тихий Омут, чтобы получше изучить ту гробницу.");
        Add(LocalStrings.Mission_1_2_n, "I.II Благоводье");
        Add(LocalStrings.Mission_1_2_d, "<b>Из дневника Пеллори:</b>\n\nБарон Жванский захватил в плен Оссивену и угрожает её казнить.\n\nЧтобы спасти сестру, я должен вернуть дочь барона, Аглаю, которую похитил кровавый бандит Робин Блуд.\n\nДля этого я отправляюсь в Благоводье - соседнюю временную петлю. Уххх, и во что я опять вляпался...");
        Add(LocalStrings.Mission_1_3_n, "I.III Вольная степь");
        Add(LocalStrings.Mission_1_3_d, "<b>Из дневника Пеллори:</b>\n\nАглая, дочь барона, хочет заполучить зуб Великой Гусеницы - древний артефакт, который позволит ей управлять насекомыми.\n\nЗуб хранится у огров Вольных Степей - с его помощью огры контролируют огнегусениц, чтобы изготавливать из них пасту и продавать в другие земли.\n\nЕсли я принесу Аглае этот зуб, она обещает помочь мне освободить Оссивену.");
        // Roman numbers are typed into the title, not derived from the key: Mission_1_3 is I.III,
        // but Mission_1_4 is II.I.
        Add(LocalStrings.Mission_1_4_n, "II.I Оссивена");
        Add(LocalStrings.Mission_1_4_d, "");
        Add(LocalStrings.Mission_1_5_n, "II.II Сад гусениц");
        Add(LocalStrings.Mission_1_5_d, "");
        Add(LocalStrings.Mission_2_1_n, "II.I Оссивена");
        Add(LocalStrings.Mission_2_1_d, "");
    }
}
