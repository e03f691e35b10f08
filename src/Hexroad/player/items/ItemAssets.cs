/*
 * Holds the sprite references that ItemsDict reads when it builds the catalogue. Each catalogue
 * row picks its sprite by field name, so the order of the fields has no effect on which item gets
 * which picture. A field left null, or a missing ItemAssets object, gives a null sprite and the
 * catalogue is still built. The reading happens once, in ItemsManager.Build, so a field set later
 * does not reach the record already made.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Items;

/// <summary>One picture per item kind, in kind order; those without a catalogue entry are never shown.</summary>
public sealed class ItemAssets : Behaviour
{
    public Sprite? sDagger;
    public Sprite? sAxe;
    public Sprite? sSword;
    public Sprite? sBow;
    public Sprite? sShield_Wooden;
    public Sprite? sShield_Steel;
    public Sprite? sMace;
    public Sprite? sCrossbow;
    public Sprite? sClub;
    public Sprite? sHammer;
    public Sprite? sSteel;
    public Sprite? sWoods;
    public Sprite? sGold_Coin;
    public Sprite? sSapphire;
    public Sprite? sRope;
    public Sprite? sStone;
    public Sprite? sBottle;
    public Sprite? sCloth;
    public Sprite? sGold;
    public Sprite? sCaterpillarEyeFalse;
    public Sprite? sCaterpillarPaste;
    public Sprite? sFish;
    public Sprite? sHoney;
    public Sprite? sFood_Health;
    public Sprite? sFood_Attack;
    public Sprite? sFood_Defence;
    public Sprite? sFood_Energy;
    public Sprite? sPotion_Health_0;
    public Sprite? sPotion_Attack_0;
    public Sprite? sPotion_Defence_0;
    public Sprite? sPotion_Energy_0;
    public Sprite? sReburn;
    public Sprite? sBarrelOfWater;
    public Sprite? sBoots;
    public Sprite? sHelmet;
    public Sprite? sNecklaceOfLuck;
    public Sprite? sGloves;
    public Sprite? sRingOfContrattack;
    public Sprite? sCompass;
    public Sprite? sFireCape;
    public Sprite? sKey;
    public Sprite? sBackpack;
}
