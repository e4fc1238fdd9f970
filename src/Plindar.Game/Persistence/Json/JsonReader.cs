/*
 * Turns JSON text into ValueMaps, lists, strings, doubles, booleans and null by recursive descent.
 * ParseValue is the entry: it takes one token from NextToken and hands a container, a string or a
 * number to its own method, and the container methods call ParseValue again for their contents.
 * They all advance one shared index, so each method relies on its caller having consumed exactly
 * the characters before its own. A null or false result passes up through the callers, and nothing
 * tries to resume.
 */
using System.Globalization;
using System.Text;

namespace Plindar.Game;

/// <summary>One read of one text. Each step returns false on a syntax failure, which ends the whole read.</summary>
internal sealed class JsonReader(string json)
{
    private const string NumberCharacters = "0123456789+-.eE";
    private const int HexDigits = 4;

    /// <summary>
    /// Shared by keys and string values: ParseString clears it on entry and returns a copy, so a
    /// key is complete before its value reuses the buffer.
    /// </summary>
    private readonly StringBuilder builder = new(JSON.BUILDER_CAPACITY);
    /// <summary>
    /// The next unread character. It never passes json.Length, which the equality tests for the end
    /// of the text rely on.
    /// </summary>
    private int index;

    private enum Token
    {
        TOKEN_NONE,
        TOKEN_CURLY_OPEN,
        TOKEN_CURLY_CLOSE,
        TOKEN_SQUARED_OPEN,
        TOKEN_SQUARED_CLOSE,
        TOKEN_COLON,
        TOKEN_COMMA,
        TOKEN_STRING,
        TOKEN_NUMBER,
        TOKEN_TRUE,
        TOKEN_FALSE,
        TOKEN_NULL,
    }

    public bool ParseValue(int depth, out object? value)
    {
        var token = NextToken();
        value = null;
        switch (token)
        {
            // A container opens only below the limit: from depth 0 with a limit of 2, [[1]] is
            // read, while the third bracket of [[[1]]] matches no case and fails.
            case Token.TOKEN_CURLY_OPEN when depth < JSON.MaxDepth:
                value = ParseObject(depth + 1);
                break;
            case Token.TOKEN_SQUARED_OPEN when depth < JSON.MaxDepth:
                value = ParseArray(depth + 1);
                break;
            case Token.TOKEN_STRING:
                value = ParseString();
                break;
            case Token.TOKEN_NUMBER:
                // NextToken has already taken the first digit or the minus sign, so the number
                // starts one character back.
                value = ParseNumber(index - 1);
                break;
            case Token.TOKEN_TRUE or Token.TOKEN_FALSE:
                value = token == Token.TOKEN_TRUE;
                break;
        }
        // A null value means failure unless the text said null, so the token has to tell the two
        // apart.
        return value is not null || token == Token.TOKEN_NULL;
    }

    private ValueMap? ParseObject(int depth)
    {
        var map = new ValueMap();
        // Commas are skipped, not required, so {"a":1 "b":2,} is read too. At the end of the text
        // no bracket is found and the key test fails, which ends the loop.
        while (!ConsumeEnd(Token.TOKEN_CURLY_CLOSE))
        {
            if (NextToken() != Token.TOKEN_STRING || ParseString() is not { } key)
                return null;
            if (NextToken() != Token.TOKEN_COLON || !ParseValue(depth, out var value))
                return null;
            // A repeated key keeps its last value.
            map[key] = value;
        }
        return map;
    }

    private List<object?>? ParseArray(int depth)
    {
        var list = new List<object?>();
        while (!ConsumeEnd(Token.TOKEN_SQUARED_CLOSE))
        {
            if (!ParseValue(depth, out var value))
                return null;
            list.Add(value);
        }
        return list;
    }

    /// <summary>Skips separating commas, then takes the closing bracket if it comes next.</summary>
    private bool ConsumeEnd(Token end)
    {
        while (LookAhead() == Token.TOKEN_COMMA)
            NextToken();
        return LookAhead() == end && NextToken() == end;
    }

    private string? ParseString()
    {
        builder.Clear();
        while (index < json.Length)
        {
            var character = json[index++];
            if (character == '"')
                return builder.ToString();
            if (character != '\\')
                builder.Append(character);
            else if (!ParseEscape())
                return null;
        }
        return null;
    }

    private bool ParseEscape()
    {
        if (index == json.Length)
            return false;
        var letter = json[index++];
        if (letter == 'u')
            return ParseCodeUnit();

        // An unknown letter adds nothing: \q vanishes from the text and reading goes on.
        builder.Append(
            letter switch
            {
                '"' => "\"",
                '\\' => "\\",
                '/' => "/",
                'b' => "\b",
                'f' => "\f",
                'n' => "\n",
                'r' => "\r",
                't' => "\t",
                _ => "",
            }
        );
        return true;
    }

    private bool ParseCodeUnit()
    {
        if (json.Length - index < HexDigits)
            return false;
        var digits = json.AsSpan(index, HexDigits);
        if (!ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
            return false;
        builder.Append((char)unit);
        index += HexDigits;
        return true;
    }

    private double? ParseNumber(int start)
    {
        // Takes the longest run of number characters and lets TryParse judge it: 1-2 is refused as
        // a whole, not read as 1.
        while (index < json.Length && NumberCharacters.Contains(json[index]))
            index++;
        var run = json.AsSpan(start, index - start);
        var parsed = double.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        // 1e999 parses to infinity, so success alone is not enough.
        return parsed && double.IsFinite(number) ? number : null;
    }

    private Token LookAhead()
    {
        var start = index;
        var token = NextToken();
        index = start;
        return token;
    }

    /// <summary>Consumes the next token; of a string or a number only its first character.</summary>
    private Token NextToken()
    {
        EatWhitespace();
        if (index == json.Length)
            return Token.TOKEN_NONE;

        // The index is already behind the first letter when the guards run, so Consume matches
        // only the rest of the word.
        return json[index++] switch
        {
            '{' => Token.TOKEN_CURLY_OPEN,
            '}' => Token.TOKEN_CURLY_CLOSE,
            '[' => Token.TOKEN_SQUARED_OPEN,
            ']' => Token.TOKEN_SQUARED_CLOSE,
            ':' => Token.TOKEN_COLON,
            ',' => Token.TOKEN_COMMA,
            '"' => Token.TOKEN_STRING,
            '-' or (>= '0' and <= '9') => Token.TOKEN_NUMBER,
            't' when Consume("rue") => Token.TOKEN_TRUE,
            'f' when Consume("alse") => Token.TOKEN_FALSE,
            'n' when Consume("ull") => Token.TOKEN_NULL,
            _ => Token.TOKEN_NONE,
        };
    }

    private bool Consume(string letters)
    {
        if (!json.AsSpan(index).StartsWith(letters))
            return false;
        index += letters.Length;
        return true;
    }

    private void EatWhitespace()
    {
        while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            index++;
    }
}
