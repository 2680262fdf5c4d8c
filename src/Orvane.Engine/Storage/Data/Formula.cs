/*
 * Evaluates arithmetic by recursive descent, straight from the text and without building a tree.
 * Sum calls Product, Product calls Power and Power calls Operand, so the deeper method binds
 * tighter; brackets and arguments start again at Sum. All of them advance one shared cursor, so
 * each evaluation needs its own instance. Names are resolved by the caller's function, which may
 * itself evaluate another formula.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Engine.Storage.Data;

/// <summary>The arithmetic with which a data file writes a progression once, such as <c>round(40 * 1.3 ^ i, 5)</c>.</summary>
internal sealed partial class Formula
{
    private readonly string _text;
    private readonly Func<string, double> _variable;
    private int _at;

    private Formula(string text, Func<string, double> variable)
    {
        _text = text;
        _variable = variable;
    }

    /// <exception cref="FormatException">The text is no formula, or has no finite value.</exception>
    public static double Evaluate(string text, Func<string, double> variable)
    {
        var formula = new Formula(text, variable);
        var value = formula.Sum();
        // Sum stops at the first symbol it cannot use, so leftovers show up only here: "2 3" fails
        // at '3'.
        if (formula.Next() != '\0')
        {
            throw formula.Fault($"unexpected '{formula.Next()}'");
        }

        // Rounding sheds the noise of binary fractions, so that 0.1 * 3 is the number an author would have typed.
        return double.IsFinite(value) ? Math.Round(value, 9) : throw formula.Fault("the result is not finite");
    }

    /// <summary>Replaces each <c>{formula}</c> in a text by its value, and <c>{$name}</c> by the asset's name.</summary>
    public static string Fill(string text, string name, Func<string, double> variable) =>
        !text.Contains('{') ? text : Placeholder().Replace(text, match => match.Value == "{$name}"
            ? name
            : Evaluate(match.Groups[1].Value, variable).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Braces cannot nest, and "{}" stays as it is because at least one character must stand
    /// between them.
    /// </summary>
    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Placeholder();

    private double Sum()
    {
        var value = Product();
        while (Next() is '+' or '-')
        {
            // Next has already skipped the spaces, so the cursor stands on the operator. The loop
            // groups from the left: 10 - 4 - 3 is 3.
            value += _text[_at++] == '+' ? Product() : -Product();
        }

        return value;
    }

    private double Product()
    {
        var value = Power();
        while (Next() is '*' or '/' or '%')
        {
            // Division by zero does not throw: 1 / 0 gives infinity, which Evaluate refuses if it
            // is still the result at the end.
            value = _text[_at++] switch
            {
                '*' => value * Power(),
                '/' => value / Power(),
                _ => value % Power(),
            };
        }

        return value;
    }

    /// <summary>
    /// The sign is taken before the operand and the exponent recurses, so -2 ^ 2 is -4, 2 ^ 3 ^ 2
    /// is 2 ^ 9 = 512, and 2 ^ -1 is 0.5.
    /// </summary>
    private double Power()
    {
        if (Take('-'))
        {
            return -Power();
        }

        var value = Operand();
        return Take('^') ? Math.Pow(value, Power()) : value;
    }

    private double Operand()
    {
        if (Take('('))
        {
            return Closed(Sum());
        }

        var word = Word();
        // Word never returns an empty text, so the index holds. A variable or function name must
        // start with a letter; "_x" is read as a bad number.
        if (!char.IsAsciiLetter(word[0]))
        {
            return double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"{word} is no number");
        }

        if (!Take('('))
        {
            return _variable(word);
        }

        List<double> arguments = [Sum()];
        while (Take(','))
        {
            arguments.Add(Sum());
        }

        return Closed(Call(word, arguments));
    }

    /// <summary>
    /// With a step, round(67.6, 5) takes 13.52 to 14 and gives 70. Floor and ceil first shed binary
    /// noise, or 0.29 * 100 would floor to 28. Pick counts its choices from 0 and drops a fraction
    /// of the index: pick(1, 10, 20, 30) is 20, and index 3 is a fault.
    /// </summary>
    private double Call(string function, List<double> arguments) => (function, arguments) switch
    {
        ("round", [var x]) => Math.Round(x, MidpointRounding.AwayFromZero),
        ("round", [var x, var step]) => Math.Round(x / step, MidpointRounding.AwayFromZero) * step,
        ("floor", [var x]) => Math.Floor(Math.Round(x, 9)),
        ("ceil", [var x]) => Math.Ceiling(Math.Round(x, 9)),
        ("min", _) => arguments.Min(),
        ("max", _) => arguments.Max(),
        ("pick", [var index, ..]) when index >= 0 && index < arguments.Count - 1 => arguments[(int)index + 1],
        _ => throw Fault($"cannot work out {function}({string.Join(", ", arguments)})"),
    };

    private string Word()
    {
        Next();
        var start = _at;
        while (_at < _text.Length && (char.IsAsciiLetterOrDigit(_text[_at]) || _text[_at] is '.' or '_'))
        {
            _at++;
        }

        return _at > start ? _text[start.._at] : throw Fault("a number or a name is missing");
    }

    /// <summary>
    /// The argument is worked out before the body runs, so the cursor is already past the inner
    /// expression when ')' is looked for.
    /// </summary>
    private double Closed(double value) => Take(')') ? value : throw Fault("a ')' is missing");

    private bool Take(char symbol)
    {
        var found = Next() == symbol;
        _at += found ? 1 : 0;
        return found;
    }

    /// <summary>
    /// Peeks at the next symbol, consuming only spaces; '\0' marks the end. A tab is not skipped.
    /// </summary>
    private char Next()
    {
        while (_at < _text.Length && _text[_at] == ' ')
        {
            _at++;
        }

        return _at < _text.Length ? _text[_at] : '\0';
    }

    private FormatException Fault(string problem) => new($"{problem} in \"{_text}\"");
}
