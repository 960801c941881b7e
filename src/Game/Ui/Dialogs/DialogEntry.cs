namespace Zarvok2.Ui;

/// <summary>One row of the modal layer's table: the name that callers pass and the dialog that it opens.</summary>
public record struct DialogEntry(string name, SceneObject dialogObject);
