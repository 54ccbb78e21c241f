using System.Numerics;

namespace Rota.Game.Board;

/// <summary>One placed letter as the in-level progress stores it (the stored text carries x and y only).</summary>
public sealed record CopyLetterStoredData(string Letter, Vector3 Coords, int BoxIndex);
