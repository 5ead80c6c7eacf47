namespace Halvecroft.Marlowick.Engine;

/// <summary>A choice of one among several texts, from a list that a click opens.</summary>
public sealed class Dropdown : Control
{
    private readonly List<Button> entries = [];
    private string[] options = [];

    /// <summary>Raised with the index of the option, whether the player or the code chose it.</summary>
    public event Action<int>? Changed;

    public required Label Caption { private get; init; }

    /// <summary>Active while the list is open.</summary>
    public required Node Popup { private get; init; }

    /// <summary>The parent of the entries.</summary>
    public required Node List { private get; init; }

    /// <summary>Makes the entry for a text, given whether that is the present choice.</summary>
    public required Func<string, bool, Button> NewEntry { private get; init; }

    /// <summary>The buttons of the open list, one for each option.</summary>
    public IReadOnlyList<Button> Entries => entries;

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(0, Math.Min(value, options.Length - 1));
            Caption.Text = options.ElementAtOrDefault(field) ?? "";
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options = [.. texts];
        Value = Math.Min(Value, options.Length - 1);
    }

    public void Close()
    {
        Popup.IsActive = false;
        entries.ForEach(entry => entry.Node.Destroy());
        entries.Clear();
    }

    protected override void OnEnable() => Close();

    private protected override void Click()
    {
        Close();
        foreach (var (index, text) in options.Index())
        {
            var entry = NewEntry(text, index == Value);
            entry.Clicked.Add(() => Choose(index));
            List.AddChild(entry.Node);
            entries.Add(entry);
        }

        Popup.IsActive = true;
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
