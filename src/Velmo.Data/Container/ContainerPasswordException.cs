namespace Velmo;

/// <summary>
/// A master table is there but does not open. The tables are made with the same password that the game reads them
/// with, so the setting has most likely been changed; a damaged file looks the same.
/// </summary>
public sealed class ContainerPasswordException(string table) : Exception(
    $"The setting Container:Password does not match the game's tables: {table} does not open with it. "
    + "Set it back to the password that the tables were made with.");
