namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// How big the map's pictures are drawn and shown. The map shows about 100 screen pixels a world
/// unit on the 540 x 960 reference screen; pictures are drawn a little finer so that they stay sharp
/// on larger windows. Sizes are world units.
/// </summary>
public static class ArtStyle
{
    public static readonly float PixelsPerUnit = 128f;
    /// <summary>Layout units (reference-screen pixels) a world unit takes on the map.</summary>
    public static readonly float ScreenPixelsPerUnit = 100f;

    /// <summary>A cell: 1.25 wide between flat sides, 0.16 of overlap at its border.</summary>
    public static readonly float CellWidth = 1.25f;
    public static readonly float CellBorder = 0.16f;
    public static readonly float CellRadius = CellWidth / MathF.Sqrt(3f);

    public static readonly float ItemSize = 0.56f;
    public static readonly float ActionSize = 0.5f;
    public static readonly float WalkerSize = 0.92f;
    public static readonly float BuildingSize = 1.0f;
    public static readonly float DenSize = 0.9f;
    public static readonly float DungeonSize = 1.0f;
    public static readonly float ChestSize = 0.62f;
    public static readonly float CloudSize = 1.1f;
    public static readonly float MarkSize = 0.26f;
    public static readonly float LootSize = 0.62f;
    public static readonly float QuestSize = 0.7f;

    /// <summary>Pixels of a picture <paramref name="size"/> world units across.</summary>
    public static int Pixels(float size) => Math.Max(8, (int)MathF.Round(size * PixelsPerUnit));
}
