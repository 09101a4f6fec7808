using Brannet.DebugModule;

namespace Gorlux.Content.Screens;

/// <summary>What the modal and pop-up services build their dialogs from.</summary>
internal static class DialogTemplates
{
    private static readonly Xy ButtonSize = (218, 88);

    public static void Register(Catalog catalog)
    {
        catalog.Templates[ModalWindow.DialogTemplate] = Dialog;
        catalog.Templates[ModalWindow.ButtonPrefab] = DialogButton;
        catalog.Templates[PopUpWindow.DialogTemplate] = PopUp;
    }

    /// <summary>Wide enough for six buttons in a row, and high enough for three rows.</summary>
    private static SceneObject Dialog()
    {
        var box = AsRoot(holder => holder.Panel("Dialog", size: (1480, 480)));

        // It takes the presses that miss its buttons, which would otherwise count as taps beside it.
        box.Add(new Button { ShowsState = false });
        box.Label("", TextStyles.Title, at: (0, 164), size: (1380, 70)).Named("QuestionText");
        box.Group("ButtonPanel", at: (0, -44), size: (1392, 300))
            .Add(new GridLayout { CountsRows = true, CellSize = ButtonSize, Spacing = new Vector2(12) });
        return box.PopsIn();
    }

    private static SceneObject DialogButton() => AsRoot(holder =>
    {
        var button = holder.BlankButton("Button", Kit.Blue, default, ButtonSize).Owner;
        button.Label("", TextStyles.Outlined(26), at: (0, 5), size: (ButtonSize.X - 24, 68));
        return button;
    });

    private static SceneObject PopUp()
    {
        var strip = AsRoot(holder => holder.Picture("ui/pill", at: (0, -190), size: (620, 92)).Owner);
        strip.Label("", TextStyles.Outlined(40), at: (0, 1), size: (560, 76)).Named("QuestionText");
        return strip.PopsIn();
    }

    /// <summary>The kit builds children, and a template is a root.</summary>
    private static SceneObject AsRoot(Func<SceneObject, SceneObject> build)
    {
        var holder = Kit.Canvas("Holder");
        var piece = build(holder);
        piece.SetParent(null, keepPlace: false);
        holder.Destroy();
        return piece;
    }
}
