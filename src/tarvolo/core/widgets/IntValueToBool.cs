/*
 * Compares each number assigned to IntValueForCheck with needIntValue, in the way CalculationType
 * names, and stores the answer in IsTrue, whose setter tells bound widgets through
 * PropertyChanged.
 */
using System.ComponentModel;
using Component = Tarvolo.Engine.Component;

namespace Core.UI.Widgets;

/// <summary>Turns a bound number into a flag that other widgets can bind to.</summary>
public sealed class IntValueToBool(IntValueToBoolType calculationType, int needIntValue) : Component, INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// A change here leaves IsTrue as it was until the next number is assigned.
    /// </summary>
    public IntValueToBoolType CalculationType { get; set; } = calculationType;

    /// <summary>An input only.</summary>
    public int IntValueForCheck { get => 0; set => IsTrue = IsCorrect(value); }

    public bool IsTrue
    {
        get;
        set
        {
            // The event follows every assignment, even one that repeats the old value.
            field = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(IsTrue)));
        }
    }

    public bool IsCorrect(int value) => CalculationType switch
    {
        IntValueToBoolType.Equal => value == needIntValue,
        IntValueToBoolType.Greater => value > needIntValue,
        IntValueToBoolType.Smaller => value < needIntValue,
        _ => false,
    };
}
