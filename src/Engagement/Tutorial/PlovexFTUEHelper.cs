/*
 * Evaluates a comparison that is named by text, so that tutorial data can choose it. The int and
 * float methods both pass to one generic Compare, which keeps their rules the same.
 */
namespace Lumeric.Engagement.Tutorial;

/// <summary>The comparisons that a step's conditions can name.</summary>
public static class PlovexFTUEHelper
{
    public static bool CompareIntWithCondition(int leftValue, int rightValue, string condition) =>
        Compare(leftValue, rightValue, condition);

    /// <summary>Equality is exact.</summary>
    public static bool CompareFloatWithCondition(float leftValue, float rightValue, string condition) =>
        Compare(leftValue, rightValue, condition);

    /// <summary>
    /// The left value comes first: 5 against 5 passes HighEqual but not Higher. Names match by
    /// exact case, and an unknown or null one throws instead of counting as false.
    /// </summary>
    private static bool Compare<T>(T left, T right, string condition) where T : INumber<T> => condition switch
    {
        FTUECondition.Equal => left == right,
        FTUECondition.NotEqual => left != right,
        FTUECondition.Higher => left > right,
        FTUECondition.Lower => left < right,
        FTUECondition.HighEqual => left >= right,
        FTUECondition.LowEqual => left <= right,
        _ => throw new ArgumentOutOfRangeException(nameof(condition), condition, null),
    };

    /// <summary>
    /// The values equal the identifiers, so renaming a constant also changes the word that
    /// condition data must contain.
    /// </summary>
    public static class FTUECondition
    {
        public const string Equal = nameof(Equal);
        public const string NotEqual = nameof(NotEqual);
        public const string Higher = nameof(Higher);
        public const string Lower = nameof(Lower);
        public const string HighEqual = nameof(HighEqual);
        public const string LowEqual = nameof(LowEqual);
    }
}
