namespace Halvecroft.Marlowick;

/// <summary>The remarks that a customer may make on one subject.</summary>
public sealed class Dialogue(params IReadOnlyList<Dialogue.Line> lines)
{
    public string GetRandomLine()
    {
        if (lines.Count > 0)
            return Host.Current.Chance.Pick(lines).Text;

        Log.Warning("Dialogue list is empty.");
        return "";
    }

    /// <summary>One remark, in which "{product}" stands for the product's name.</summary>
    public sealed record Line(string Text);
}
