namespace Rota.Engine.Storage;

/// <summary>The points between the steps of an atomic save, where tests make it fail as a kill would.</summary>
internal enum SaveStep
{
    TempCreated,
    TempWritten,
    TempFlushed,
    Replaced,
}
