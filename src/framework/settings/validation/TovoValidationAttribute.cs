namespace TovoGames.Framework.Validation.Attributes.Abstract;

/// <summary>A rule that a field's value has to meet.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class TovoValidationAttribute : Attribute
{
    public abstract bool IsValid(object? value);

    public abstract string FormatErrorMessage(string name);
}
