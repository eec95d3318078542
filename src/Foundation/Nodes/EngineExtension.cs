namespace Lumeric.Foundation.Nodes;

public static class EngineExtension
{
    public static Color CloneAndSetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() =>
        node.GetComponent<T>() ?? node.Attach(new T());
}
