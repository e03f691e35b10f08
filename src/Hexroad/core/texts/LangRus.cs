namespace Hexroad.Core.Texts;

/// <summary>The Russian document: the whole text table, built group by group at construction.</summary>
public partial class LangRus : ILangDoc
{
    public LangRus() : this(build: true) { }

    /// <summary>With <paramref name="build"/> false the table stays empty, so one group can be run alone.</summary>
    internal LangRus(bool build)
    {
        name = "РУС";
        if (!build)
            return;
        InitWalkers();
        InitSurfaces();
        InitItems();
        InitBuildings();
        InitDens();
        InitPollutions();
        InitMissions();
        InitMessages();
        InitDialogs();
        InitPars();
        InitLabels();
        InitPerks();
        InitItemTypes();
        InitItemsMatters();
        InitQuests();
        InitDungeons();
        InitWalkerStates();
        InitTargets();
        InitCheckPoints();
        InitProgressShopItems();
        InitTutorial();
    }

    // The story groups live in their own files.
    partial void InitMissions();
    partial void InitDialogs();
    partial void InitQuests();
    partial void InitTargets();
    partial void InitCheckPoints();
}
