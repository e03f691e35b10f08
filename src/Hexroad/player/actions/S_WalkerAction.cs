/*
 * Read-only once built by WalkerActions_Dict, and reached through its S_Action lookup.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Actions;

/// <summary>One action kind's record: its texts, its price in energy, its icons and its processor.</summary>
public sealed class S_WalkerAction(WalkerAction_Kinds action_Kind, WalkerAction_Types action_Type, LocalStrings name,
    LocalStrings descr, int basePrice, Sprite? image_Active, Sprite? image_NoEnergy, Sprite? image_NotAv,
    I_Action_Processor processor)
{
    public readonly WalkerAction_Kinds action_Kind = action_Kind;
    public readonly WalkerAction_Types action_Type = action_Type;
    public readonly LocalStrings name = name;
    public readonly LocalStrings descr = descr;
    /// <summary>
    /// Added to the target surface's move cost by the base estimate: a surface of 2 and a base of 1
    /// cost 3.
    /// </summary>
    public readonly int basePrice = basePrice;
    public readonly Sprite? image_Active = image_Active;
    public readonly Sprite? image_NoEnergy = image_NoEnergy;
    public readonly Sprite? image_NotAv = image_NotAv;
    /// <summary>
    /// One shared instance that remembers its last executed action, so a second Do overwrites what
    /// a pending completion step reads.
    /// </summary>
    public readonly I_Action_Processor processor = processor;

    /// <summary>
    /// Looked up on each read, not stored with the record.
    /// </summary>
    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
