using Lumeric.Engine.UI;
using R3;

namespace Lumeric.Foundation.Text;

public static class ReactiveTextExtension
{
    /// <summary>Shows each value in the label until the subscription is disposed.</summary>
    public static IDisposable SubscribeToText<T>(this Observable<T> source, Label text) =>
        source.Subscribe(text, static (value, label) => label.Text = value?.ToString() ?? "");
}
