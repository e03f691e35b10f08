/*
 * Checks which dialog a parameter's description goes to and its exact text. ShowParDescrDetails
 * takes only the parameter kind and finds the hero itself; without details it uses the one-line
 * message, and with pollutions or bonuses the full one. The rig must be made with its UI, since
 * the helpers read the dialogs.
 */
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Tests.World;

public class ParTextsTests
{
    const string HealthText = "Здоровье Определяет текущее состояние здоровья юнита\n\n ";

    /// <summary>
    /// Null means the dialog is closed, so one value tells both whether it is shown and what it
    /// says.
    /// </summary>
    static string? MessageUp(WalkersRig rig)
    {
        var d = rig.Ui!.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        return d.IsActiveAndEnabled ? d.text.Text : null;
    }

    static string? Message(WalkersRig rig)
    {
        var d = rig.Ui!.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        return d.IsActiveAndEnabled ? d.text.Text : null;
    }

    [Fact]
    public void A_plain_parameter_description_goes_to_the_one_line_message()
    {
        var rig = new WalkersRig(withUi: true);
        Walker_Commands_Pars.ShowParDescrDetails(Walker_Pars_Kinds.Health);
        Assert.Equal(HealthText, MessageUp(rig));
    }

    [Fact]
    public void The_details_of_a_poisoned_hero_with_a_health_bonus_tell_both_in_the_full_message()
    {
        var rig = new WalkersRig(withUi: true);
        var hero = rig.Hero();
        hero.Pollutions.Add(PollutionKinds.Poison, 2);
        // Fire must not appear in the expected text: only Poison is told under Health.
        hero.Pollutions.Add(PollutionKinds.Fire, 3);
        Walker_Commands_FoodEffects.AddEffects_Bonus(hero, new(FoodEffectKind.Bonus, Walker_Pars_Kinds.Health, 2, 4));
        Walker_Commands_Pars.ShowParDescrDetails(Walker_Pars_Kinds.Health);
        Assert.Null(MessageUp(rig));
        Assert.Equal(HealthText + "\n\nОтравления\n\nЯд - " + Hexroad.Core.Texts.LSM.S(Hexroad.Core.Texts.LocalStrings.Pollution_Poison_d)
            + "\nХодов: 2\n\nБонус: 2\nХодов: 4", Message(rig));
    }
}
