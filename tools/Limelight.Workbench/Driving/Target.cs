namespace Limelight.Workbench;

/// <summary>What a driver looks for: a shown text or its code, an object's name or the end of its path, or the object itself.</summary>
public sealed record Target(string Description, Func<Transform, bool> Matches)
{
    public static implicit operator Target(string textOrName) => new($"\"{textOrName}\"", candidate =>
        TextOf(candidate) == Plain(textOrName) || $"/{candidate.Path}".EndsWith($"/{textOrName}", StringComparison.Ordinal));

    // Before the texts are open, as in the first scene's first frames, nothing shows a text of theirs.
    public static implicit operator Target(int textCode) => new($"the text {textCode}",
        candidate => LocaleControl.IsOpened && TextOf(candidate) == Plain(LocaleControl.GetString(textCode)));

    public static implicit operator Target(Transform? target) => new(target?.Path ?? "null", candidate => candidate == target);
    public static implicit operator Target(Component? target) => target?.Transform;
    public static implicit operator Target(SceneObject? target) => target?.Transform;

    public static Target Containing(string part) =>
        new($"a text with \"{part}\"", candidate => TextOf(candidate)?.Contains(Plain(part)) == true);

    public static Target Of<T>(Func<T, bool>? where = null) where T : class =>
        new(typeof(T).Name, candidate => candidate.GetComponent<T>() is { } component && where?.Invoke(component) != false);

    /// <summary>The same, but only at or below something else, such as the "Buy" of one cell.</summary>
    public Target In(Target container) =>
        new($"{this} in {container}", candidate => Matches(candidate) && Lineage(candidate).Any(container.Matches));

    public override string ToString() => Description;

    /// <summary>The words of the object's label, without markup or line breaks; null when it shows none.</summary>
    internal static string? TextOf(Transform candidate) =>
        candidate.GetComponent<Label>() is { Enabled: true, Text.Length: > 0, Alpha: > 0 } label ? Plain(label.Text)
        : candidate.GetComponent<UILabel>() is { text.Length: > 0 } sprite ? Plain(sprite.text)
        : null;

    static string Plain(string text) => RichText.Strip(text).ReplaceLineEndings(" ").Trim();

    static IEnumerable<Transform> Lineage(Transform? start)
    {
        for (; start is not null; start = start.Parent)
            yield return start;
    }
}
