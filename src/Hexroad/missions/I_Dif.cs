namespace Hexroad.Missions;

/// <summary>One difficulty level and the values the rules read of it.</summary>
public class I_Dif
{
    public DifKinds difKind;
    public List<Mission_Bonus_Walker> bonusesPar;
    public int bonusPrice;
    public int reburns;
    public int probOfSaveInventory;
    public int overcuppedBuff_Prob;
    /// <summary>Exclusive upper bound of an overmatch buff, drawn from 1.</summary>
    public int overcuppedBuff_Max;
    public int progressPointsForDif;

    public I_Dif(DifKinds difKind, Mission_Bonus_Walker[] bonusesPar, int bonusPrice, int reburns, int probOfSaveInventory,
        int overcuppedBuff_Prob, int overcuppedBuff_Max, int progressPointsForDif)
    {
        this.difKind = difKind;
        this.bonusesPar = new List<Mission_Bonus_Walker>(bonusesPar);
        this.bonusPrice = bonusPrice;
        this.reburns = reburns;
        this.probOfSaveInventory = probOfSaveInventory;
        this.overcuppedBuff_Prob = overcuppedBuff_Prob;
        this.overcuppedBuff_Max = overcuppedBuff_Max;
        this.progressPointsForDif = progressPointsForDif;
    }
}
