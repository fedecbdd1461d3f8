namespace Quillbake.Game.Data.Csv;

/// <summary>What the registry needs of a table in order to load it.</summary>
public interface ICsvTable
{
    /// <summary>The name of the table, which is also the name of its text asset.</summary>
    string Name { get; }

    /// <summary>Asks for the table's text, which may arrive on a later frame.</summary>
    void fillBytes(string name);

    /// <summary>Parses the text if it has arrived, and then drops it.</summary>
    void loadData(string name);

    /// <summary>Replaces the table's rows with those of the text.</summary>
    void loadData(string name, byte[] bytes);
}
