using Sitework.Framework;
using TovoGames.Framework.Validation.Attributes.Abstract;

namespace TovoGames.Framework.Validation.Attributes;

/// <summary>
/// Every number in the field has to lie in a range, with both ends included. An end that is not set is open.
/// </summary>
public sealed class TovoRequiredIntAttribute : TovoValidationAttribute
{
    private bool _isMinSet;
    private bool _isMaxSet;

    public int Min
    {
        get;
        set => (field, _isMinSet) = (value, true);
    }

    public int Max
    {
        get;
        set => (field, _isMaxSet) = (value, true);
    }

    public bool CanBeZero { get; set; }

    public override bool IsValid(object? value) => value switch
    {
        int number => (!_isMinSet || number >= Min) && (!_isMaxSet || number <= Max) && (CanBeZero || number != 0),
        AdjustKeys keys => keys.ConversionList.All(row => IsValid(row.ValueToSend.Value)),
        _ => false,
    };

    public override string FormatErrorMessage(string name) => $"The {name} does not fit given conditions";
}
