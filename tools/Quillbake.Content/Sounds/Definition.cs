/*
 * Groups a file's flat run of statements into definitions: each named instrument or sound
 * statement opens one, and the statements after it fill its body until the next head.
 */
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Sounds;

/// <summary>An <c>instrument</c> or <c>sound</c> statement with the statements under it.</summary>
internal sealed record Definition(Statement Head, List<Statement> Body)
{
    public const string InstrumentKeyword = "instrument";
    public const string SoundKeyword = "sound";

    public string Name => Head.Subject;

    /// <summary>
    /// Head first, then the body, one statement to a line. A score's cache key is built from this
    /// text.
    /// </summary>
    public string Canonical => string.Join('\n', Body.Prepend(Head).Select(statement => statement.Canonical));

    public static List<Definition> ReadAll(SourceFile file)
    {
        List<Definition> definitions = [];
        foreach (var statement in Statement.ReadAll(file))
        {
            // A head without a name is not opened as a definition; it takes the branch below like
            // any body statement.
            if (statement is { Keyword: InstrumentKeyword or SoundKeyword, Subject.Length: > 0 })
            {
                definitions.Add(new Definition(statement, []));
            }
            else
            {
                (definitions.LastOrDefault() ?? throw statement.Mistake("Begin with \"sound NAME\" or \"instrument NAME\".")).Body.Add(statement);
            }
        }

        return definitions;
    }
}
