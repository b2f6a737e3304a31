namespace Core.Utilities;

public static class NumbersExtensions
{
    /// <summary>Writes a value of 0 or more with the given digits, of which the first is zero.</summary>
    public static string ToNumberSystemString(this long value, char[] digits)
    {
        var text = "";
        do
        {
            text = digits[value % digits.Length] + text;
            value /= digits.Length;
        }
        while (value > 0);
        return text;
    }

    public static bool IsIntegerNumber(this object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong;

    public static bool IsDecimalNumber(this object? value) => value is float or double or decimal;
}
