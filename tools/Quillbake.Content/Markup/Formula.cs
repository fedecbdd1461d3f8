/*
 * Replaces formulas in braces by their values, using a small recursive descent parser. Substitute
 * hands the content of the braces to Evaluate, which tries it as a parameter name and otherwise
 * parses it with a Formula made for that one text. Comparison calls Sum, Sum calls Product and
 * Product calls Operand, so the later ones bind tighter. Values pass between them as object: a
 * double, or a string that is converted only when arithmetic needs a number.
 */
using System.Text.RegularExpressions;

namespace Quillbake.Content.Markup;

/// <summary>Works out the <c>{...}</c> in attribute values: parameters, arithmetic and comparisons.</summary>
internal sealed partial class Formula
{
    private readonly string[] tokens;
    private readonly IReadOnlyDictionary<string, string> variables;
    /// <summary>
    /// Index of the first unread token, shared by the parsing methods; it only moves forward.
    /// </summary>
    private int next;

    private Formula(string text, IReadOnlyDictionary<string, string> variables)
    {
        tokens = [.. Token().Matches(text).Select(match => match.Value)];
        this.variables = variables;
    }

    /// <exception cref="FormatException">A formula is malformed or names an unknown parameter.</exception>
    public static string Substitute(string text, IReadOnlyDictionary<string, string> variables) =>
        text.Contains('{') ? Braces().Replace(text, match => Evaluate(match.Groups[1].Value, variables)) : text;

    public static bool IsTrue(string value) => value is not ("" or "0" or "false");

    private static string Evaluate(string text, IReadOnlyDictionary<string, string> variables)
    {
        // The whole text is tried as a name first, so a plain parameter keeps its exact spelling:
        // "1.50" stays "1.50", whereas {x + 0} gives "1.5".
        if (variables.TryGetValue(text, out var plain))
        {
            return plain;
        }

        var formula = new Formula(text, variables);
        var value = formula.Comparison();
        // Tokens are left over when the text only starts like a formula, as in "1 < 2 < 3", where
        // Comparison stops at the second sign.
        return formula.next == formula.tokens.Length ? Text(value) : throw new FormatException($"Cannot read {{{text}}}.");
    }

    /// <summary>
    /// Adding 0.0 turns a negative zero into a plain one, so -0.00001 does not come out as "-0".
    /// </summary>
    private static string Text(object value) => value is double number ? (Math.Round(number, 4) + 0.0).ToString("0.####") : (string)value;

    private static double Number(object value) =>
        value as double? ?? (double.TryParse((string)value, out var number) ? number : throw new FormatException($"'{value}' is not a number."));

    /// <summary>
    /// The list patterns check the number of arguments along with the name, so min(1) reaches the
    /// last case. Angles are in degrees.
    /// </summary>
    private static double Call(string name, List<double> arguments) => (name, arguments) switch
    {
        ("sin", [var degrees]) => double.SinPi(degrees / 180),
        ("cos", [var degrees]) => double.CosPi(degrees / 180),
        ("abs", [var x]) => Math.Abs(x),
        ("floor", [var x]) => Math.Floor(x),
        ("sqrt", [var x]) => Math.Sqrt(x),
        ("min", [var x, var y]) => Math.Min(x, y),
        ("max", [var x, var y]) => Math.Max(x, y),
        ("random", [var seed]) => Scatter(seed),
        _ => throw new FormatException($"There is no function {name} with {arguments.Count} arguments."),
    };

    /// <summary>A number from 0 to 1 that looks random but is the same on every machine.</summary>
    private static double Scatter(double seed)
    {
        var bits = (ulong)(long)Math.Round(seed * 1000) + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        // Keeps the upper 53 bits, which a double holds exactly, so the result can be 0 but stays
        // below 1.
        return (bits >> 11) / (double)(1UL << 53);
    }

    // {0} and {0:00} belong to text formats and are left alone.
    [GeneratedRegex(@"\{(?!\d+(?::[^{}]*)?\})([^{}]+)\}")]
    private static partial Regex Braces();

    /// <summary>
    /// The first alternative that fits wins, so "&lt;=" has to come before the single character or
    /// it would be split in two.
    /// </summary>
    [GeneratedRegex(@"\d*\.?\d+|\w+|'[^']*'|[=!<>]=|\S")]
    private static partial Regex Token();

    private object Comparison()
    {
        var left = Sum();
        if (Accept("==", "!=", "<", ">", "<=", ">=") is not { } comparison)
        {
            return left;
        }

        var right = Sum();
        // Equality compares the written forms: 0.1 + 0.2 equals 0.3 once rounded, but a parameter
        // "1.0" differs from 1.
        var holds = comparison switch
        {
            "==" => Text(left) == Text(right),
            "!=" => Text(left) != Text(right),
            "<" => Number(left) < Number(right),
            ">" => Number(left) > Number(right),
            "<=" => Number(left) <= Number(right),
            _ => Number(left) >= Number(right),
        };
        return holds ? 1.0 : 0.0;
    }

    private object Sum()
    {
        var value = Product();
        while (Accept("+", "-") is { } sign)
        {
            // Folding from the left makes 7 - 2 - 1 give 4. Without a sign the loop is skipped and
            // a text operand passes through unconverted.
            value = Number(value) + (sign == "+" ? 1 : -1) * Number(Product());
        }

        return value;
    }

    private object Product()
    {
        var value = Operand();
        while (Accept("*", "/", "%") is { } operation)
        {
            double left = Number(value), right = Number(Operand());
            value = operation switch { "*" => left * right, "/" => left / right, _ => left % right };
        }

        return value;
    }

    private object Operand()
    {
        var token = next < tokens.Length ? tokens[next++] : throw new FormatException("A formula ends too soon.");
        switch (token[0])
        {
            case '-':
                // Negates a single operand, so -7 % 3 is (-7) % 3, which is -1.
                return -Number(Operand());
            case '(':
                return Closed(Comparison());
            case '\'':
                return token.Trim('\'');
            case '.' or (>= '0' and <= '9'):
                return Number(token);
        }

        if (Accept("(") is null)
        {
            return variables.GetValueOrDefault(token) ?? throw new FormatException($"There is no parameter '{token}' here.");
        }

        List<double> arguments = [Number(Comparison())];
        while (Accept(",") is not null)
        {
            arguments.Add(Number(Comparison()));
        }

        return Closed(Call(token, arguments));
    }

    /// <summary>
    /// The argument is evaluated before this body runs, so the cursor already stands behind the
    /// inner expression.
    /// </summary>
    private object Closed(object value) => Accept(")") is null ? throw new FormatException("A bracket is not closed.") : value;

    /// <summary>
    /// Moves the cursor only on a match. Null means no match or no tokens left, and the caller can
    /// then try something else.
    /// </summary>
    private string? Accept(params ReadOnlySpan<string> choices) => next < tokens.Length && choices.Contains(tokens[next]) ? tokens[next++] : null;
}
