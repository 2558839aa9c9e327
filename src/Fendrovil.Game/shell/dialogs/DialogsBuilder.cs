namespace Fendrovil.Game.Shell;

/// <summary>Builds the main scene's dialogs.</summary>
public static class DialogsBuilder
{
    public static void Build(House house) => AddVolumeHint(house.AddDialog(Dialog.Volume, "VolumeDijalog"));

    private static void AddVolumeHint(SceneObject dialog)
    {
        SceneObject frame = dialog.AddDialogFrame(out Label title, height: 5.6f, closeButton: null);
        title.Says(UiText.VolumeTitle);
        frame.AddLabel(Lettering.Body, 0, 1.6f, 3.9f, 1.1f).Says(UiText.VolumeHint);
        frame.AddSpotlight(0, -0.1f);
        frame.AddSprite(Sprite.Load("dialogs/speaker"), 0, -0.1f).Pulses(0.05f, seconds: 0.6f);
        frame.AddPillButton("OkDugme", Ramp.Green, 0, -1.9f, icon: Icons.Tick).Caption.Says(UiText.Ok);
        dialog.Add(new VolumeAndoridDijalog());
    }
}
