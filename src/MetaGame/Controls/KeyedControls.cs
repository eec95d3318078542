using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Services.StoredMaps;

namespace Lumeric.MetaGame.Controls;

public sealed class StringToButtonDictionary : SerializableDictionary<string, Button>;

/// <summary>A label for each currency, which counts from the amount it last showed to a new one.</summary>
public sealed class StringToTextDictionary : SerializableDictionary<string, Label>
{
    private readonly Dictionary<string, int> currencyIdToRewardValue = [];

    public void SetReward(IReadOnlyDictionary<string, int> finalValues, Func<int, string> toText, float duration = 0.5f)
    {
        foreach (var (key, finalValue) in finalValues)
        {
            var start = currencyIdToRewardValue.GetValueOrDefault(key);
            Tween.To(() => start, value => this[key].Text = toText(value), finalValue, duration);
            currencyIdToRewardValue[key] = finalValue;
        }
    }

    /// <summary>Makes the next counts start from 0.</summary>
    public void Reset() => currencyIdToRewardValue.Clear();
}
