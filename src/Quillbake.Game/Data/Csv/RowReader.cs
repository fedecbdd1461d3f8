using System.Reflection;

namespace Quillbake.Game.Data.Csv;

/// <summary>Fills the public fields of a row class from the cells of a reader, column by column.</summary>
internal static class RowReader<TRow> where TRow : new()
{
    private static readonly FieldInfo[] Columns = [.. FieldsInOrder(typeof(TRow))];

    public static TRow Read(FastCSVFile file)
    {
        var row = new TRow();
        for (var column = 0; column < Columns.Length; column++)
        {
            Columns[column].SetValue(row, ReadCell(file, column));
        }

        return row;
    }

    private static object ReadCell(FastCSVFile file, int column) => Type.GetTypeCode(Columns[column].FieldType) switch
    {
        TypeCode.Int32 => file.getInt(column),
        TypeCode.Boolean => file.getBool(column),
        _ => file.getString(column),
    };

    // Reflection promises no order, but metadata tokens rise in the order of declaration.
    private static IEnumerable<FieldInfo> FieldsInOrder(Type? type) => type is null
        ? []
        : FieldsInOrder(type.BaseType).Concat(type
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(column => column.MetadataToken));
}
