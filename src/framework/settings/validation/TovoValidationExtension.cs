/*
 * Finds the rules on an object's public fields by reflection, runs each on the field's current
 * value and gathers the failures in one ValidationResult.
 */
using System.Reflection;
using TovoGames.Framework.Validation.Attributes.Abstract;

namespace TovoGames.Framework.Validation;

public static class TovoValidationExtension
{
    /// <summary>Applies the validation attributes of the object's public fields.</summary>
    public static ValidationResult TovoValidate(this object? obj)
    {
        var result = new ValidationResult();
        if (obj is null)
        {
            result.AddError("Object Validation", "Object is null.");
            return result;
        }

        foreach (var field in obj.GetType().GetFields())
        {
            foreach (var rule in field.GetCustomAttributes<TovoValidationAttribute>())
            {
                // Errors are keyed by the object's type, so its failures share one list and only
                // the message names the field. A field with two rules can add two messages.
                if (!rule.IsValid(field.GetValue(obj)))
                    result.AddError(obj.GetType().Name, rule.FormatErrorMessage(field.Name));
            }
        }
        return result;
    }
}
