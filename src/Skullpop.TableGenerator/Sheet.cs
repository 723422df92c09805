namespace Skullpop.TableGenerator;

/// <summary>A column of a sheet; <see cref="Type"/> is the C# keyword of its field.</summary>
sealed record Column(string Name, string Type);

/// <summary>A well-formed sheet. Each row holds its key, then one cell text a column.</summary>
/// <param name="Shape">The row base class that this sheet shares with others of the same columns, if any.</param>
sealed record Sheet(string Path, string Name, string? Shape, IReadOnlyList<Column> Columns, IReadOnlyList<string[]> Rows);

/// <summary>What is wrong with a sheet, and on which line (counted from 0).</summary>
sealed record SheetFault(string Path, int Line, string Message);
