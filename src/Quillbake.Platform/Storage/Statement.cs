using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quillbake.Platform.Storage;

/// <summary>A statement that is compiled once. A level saves every second, and a command would leave kilobytes of garbage each time.</summary>
internal sealed class Statement(SqliteConnection connection, string sql) : IDisposable
{
    private sqlite3_stmt? compiled;

    /// <param name="arguments">Integers, reals and texts, for the statement's parameters in turn.</param>
    /// <exception cref="SqliteException">The database refuses.</exception>
    public void Run(params ReadOnlySpan<object> arguments)
    {
        if (compiled is null)
        {
            Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out var prepared));
            compiled = prepared;
        }

        try
        {
            for (var i = 0; i < arguments.Length; i++)
            {
                Check(arguments[i] switch
                {
                    long integer => raw.sqlite3_bind_int64(compiled, i + 1, integer),
                    double real => raw.sqlite3_bind_double(compiled, i + 1, double.IsNaN(real) ? 0 : real),
                    var text => raw.sqlite3_bind_text(compiled, i + 1, (string)text),
                });
            }

            Check(raw.sqlite3_step(compiled));
        }
        finally
        {
            raw.sqlite3_reset(compiled);
        }
    }

    public void Dispose() => compiled?.Dispose();

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, connection.Handle);
}
