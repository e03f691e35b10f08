namespace Hexroad.Platform.UI;

public enum ImageType
{
    /// <summary>The whole picture stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine pieces: corners kept, edges and centre stretched (the sprite's border).</summary>
    Sliced,
    /// <summary>Only the part given by the fill amount.</summary>
    Filled,
}
