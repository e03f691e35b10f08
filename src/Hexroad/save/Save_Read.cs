using Hexroad.Save.Records;

namespace Hexroad.Save;

/// <summary>What reading the save file gave: the record, nothing (no file), or why it could not be read.</summary>
public readonly record struct Save_Read(l_GameState? game, string? error);
