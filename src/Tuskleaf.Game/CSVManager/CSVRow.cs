namespace Tuskleaf.Game;

/// <summary>One line of a table: its cleaned cells by column name. A short line lacks its last columns.</summary>
public sealed class CSVRow : Dictionary<string, string>
{
    public string? Cell(string column) => this.GetValueOrDefault(column);
}
