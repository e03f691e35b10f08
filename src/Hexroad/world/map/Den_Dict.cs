using Hexroad.Core.Texts;
using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>The den table. Only Cave1 dens are ever made; the other kinds have no record.</summary>
public sealed class Den_Dict
{
    public readonly Dictionary<Den_Kinds, sDen> dict = [];

    public Den_Dict(Walkers_Assets? assets)
    {
        Add(new sDen(Den_Kinds.None, LocalStrings.None, LocalStrings.None, null, 0, 0));
        Add(new sDen(Den_Kinds.Cave1, LocalStrings.Den_Cave1_n, LocalStrings.Den_Cave1_d, assets?.s_Den_Cave, 6, 3));
    }

    public void Add(sDen den) => dict[den.kind] = den;

    public sDen GetSDen(Den_Kinds kind) => dict[kind];
}
