/*
 * Judges one typed character against the text as it stands before insertion; InputField.Insert
 * drops the character on false, while text set from code does not pass through here.
 */
namespace Velmora.Engine.UI;

/// <summary>Decides whether a typed character may go into a field's text at a position.</summary>
public static class InputValidation
{
    private const string kEmailSymbols = "!#$%&'*+-/=?^_`{|}~.@";

    public static bool Accepts(CharacterValidation rule, string text, int position, char c)
    {
        // Runs ahead of the rules, so tabs and line breaks are refused even in the default case.
        if (char.IsControl(c)) return false;
        switch (rule)
        {
            case CharacterValidation.Integer:
                return char.IsAsciiDigit(c) || (c == '-' && position == 0 && !text.Contains('-'));
            case CharacterValidation.Decimal:
                return char.IsAsciiDigit(c) || (c == '.' && !text.Contains('.')) || (c == '-' && position == 0 && !text.Contains('-'));
            case CharacterValidation.Alphanumeric:
                return char.IsAsciiLetterOrDigit(c);
            case CharacterValidation.Name:
                // At the end of the text only the left neighbour counts, so "Jo " can be typed on
                // the way to "Jo Ann".
                if (char.IsLetter(c)) return true;
                // Single separators between letters: "Anne-Marie", "O'Neil", "Jo Ann".
                if (c is ' ' or '-' or '\'')
                    return position > 0 && char.IsLetter(text[position - 1]) && (position >= text.Length || char.IsLetter(text[position]));
                return false;
            case CharacterValidation.EmailAddress:
                // Tested before the symbol list, which also holds '@' and would let a second one
                // in.
                if (c == '@') return !text.Contains('@');
                return char.IsAsciiLetterOrDigit(c) || kEmailSymbols.Contains(c);
            default:
                return true;
        }
    }
}
