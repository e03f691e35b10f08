/*
 * Supplies ItemTypesDict with an active and an inactive icon for each item type, None included;
 * its constructor reads them once, and an unset field gives a null icon.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Items;

/// <summary>The tab icons of the item types, active and inactive.</summary>
public sealed class ItemTypesAssets : Behaviour
{
    public Sprite? S_Weapon_Active;
    public Sprite? S_Weapon_Inactive;
    public Sprite? S_Food_Active;
    public Sprite? S_Food_Inactive;
    public Sprite? S_Artifact_Active;
    public Sprite? S_Artifact_Inactive;
    public Sprite? S_Material_Active;
    public Sprite? S_Material_Inactive;
    public Sprite? S_None_Active;
    public Sprite? S_None_Inactive;
}
