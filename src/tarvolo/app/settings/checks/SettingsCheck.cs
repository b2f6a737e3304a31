using System.Collections;
using System.Reflection;

namespace Tarvolo.Configuration;

/// <summary>
/// Walks a settings record for values that would crash or hang the game: anything missing, an empty curve, a real number
/// beyond reason, and whatever breaks a <see cref="LimitsAttribute"/>, a <see cref="MinItemsAttribute"/> or an
/// <see cref="ICheckedSettings"/>.
/// </summary>
public static class SettingsCheck
{
    private const int CurveSamples = 16;

    /// <summary>For a real number without limits of its own: products of such numbers stay finite.</summary>
    private static readonly LimitsAttribute SaneReal = new(-1e6, 1e6);

    public static IReadOnlyList<string> FindFaults(object record) => FindFaults(record, record.GetType().Name);

    /// <summary>The faults, with paths that start from the given name.</summary>
    public static IReadOnlyList<string> FindFaults(object record, string name) => [.. InRecord(record, name)];

    private static IEnumerable<string> In(object? value, string path, LimitsAttribute? limits) => value switch
    {
        null => [$"{path} is missing"],
        string or bool or Enum => [],
        int or long when limits is null => [],
        IConvertible number => InNumber(number.ToDouble(null), path, limits),
        Vector2 vector => [.. InNumber(vector.X, $"{path}.x", limits), .. InNumber(vector.Y, $"{path}.y", limits)],
        Curve curve => InCurve(curve, path, limits),
        IList items => items.Cast<object?>().SelectMany((item, index) => In(item, $"{path}[{index}]", limits)),
        _ => InRecord(value, path, value is ValueType ? limits : null),
    };

    private static IEnumerable<string> InNumber(double number, string path, LimitsAttribute? limits)
    {
        limits ??= SaneReal;
        // Compared as floats, or a setting of 0.1 would lie above a limit of 0.1; and so that NaN fails.
        if (!((float)number >= (float)limits.Min && (float)number <= (float)limits.Max))
            yield return $"{path} is outside {limits.Min} to {limits.Max}";
    }

    private static IEnumerable<string> InCurve(Curve curve, string path, LimitsAttribute? limits)
    {
        if (curve.Keys.Count == 0)
            return [$"{path} has no keys"];
        // Tangents can swing a curve far out between keys that are all within the limits.
        var between = curve.Keys.Zip(curve.Keys.Skip(1)).SelectMany(span => Enumerable.Range(1, CurveSamples - 1)
            .Select(sample => curve.Evaluate(Maths.Lerp(span.First.Time, span.Second.Time, (float)sample / CurveSamples))));
        return curve.Keys.SelectMany(key => In(new[] { key.Time, key.InTangent ?? 0f, key.OutTangent ?? 0f }, path, null))
            .Concat(curve.Keys.Select(key => key.Value).Concat(between).SelectMany(value => InNumber(value, path, limits)));
    }

    private static List<string> InRecord(object record, string path, LimitsAttribute? inherited = null)
    {
        List<string> faults = [];
        foreach (var member in SettingsContracts.StoredMembers(record.GetType()))
        {
            var value = member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);
            var memberPath = $"{path}.{member.Name}";
            faults.AddRange(In(value, memberPath, member.GetCustomAttribute<LimitsAttribute>() ?? inherited));
            if (value is IList items && member.GetCustomAttribute<MinItemsAttribute>() is { } least && items.Count < least.Count)
                faults.Add($"{memberPath} has fewer than {least.Count} items");
        }
        if (faults.Count == 0 && record is ICheckedSettings checkedRecord)
            faults.AddRange(checkedRecord.FindFaults().Select(fault => $"{path}: {fault}"));
        return faults;
    }
}
