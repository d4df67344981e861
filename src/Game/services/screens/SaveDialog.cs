/*
 * Sets saving and loading side by side as cards, each with its own explanation above its button.
 * The buttons leave here without a click handler; ServicesScreen attaches those and puts the
 * dialog on its canvas.
 */
namespace Mazewarden.Services;

/// <summary>The manual save and load, each with what it will overwrite.</summary>
sealed class SaveDialog
{
    public SaveDialog(bool isLocal)
    {
        var choices = new Grid(2) { Gap = 2 * Theme.Step };
        // Property initializers run before the constructor body, so both buttons already exist
        // here.
        choices.AddAll(Choice("ui/cloud-up", "Cloud/SaveExplained", Save), Choice("ui/cloud-down", "Cloud/LoadExplained", Load));
        var place = Kit.Amount(isLocal ? "ui/home" : "ui/cloud", Kit.Body(isLocal ? "Cloud/KeptHere" : "Cloud/KeptOnServer"), 72);
        Dialog = Kit.Dialog("Cloud/Title", 1560, place, choices, Kit.Note("Cloud/WhatTravels"));
    }

    public Dialog Dialog { get; }
    public Button Save { get; } = Kit.Button("Cloud/Save", Theme.GoButton);
    public Button Load { get; } = Kit.Button("Cloud/Load");

    static Panel Choice(Art icon, string term, Button button) =>
        new(Theme.Card, new Column(new Picture(icon, 176), new Widget(Kit.Body(term)) { Height = 180 }, button)) { Padding = 32 };
}
