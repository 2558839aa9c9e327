namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Sits on a picture, and acts when the climb has pushed it out of the bottom of the screen.</summary>
public abstract class LeftBehind : Component
{
    protected virtual bool WaitsWhileStopped => true;

    protected abstract void OnLeftBehind();

    protected override void OnVisibility(bool isVisible)
    {
        if (!isVisible && !(Pudla.Mrtav && WaitsWhileStopped) && Object.Position.Y < Scene.MainCamera.Object.Y)
        {
            OnLeftBehind();
        }
    }
}

/// <summary>Hands a platform back to its pool.</summary>
public class ObicnaSprite(SceneObject owner) : LeftBehind
{
    protected SceneObject Owner => owner;

    protected override void OnLeftBehind() => owner.Hide();
}

/// <summary>Hands a pickup or a monster back to its pool.</summary>
public sealed class UgasiCaleta(SceneObject owner) : ObicnaSprite(owner);

/// <summary>Puts away something that is seen only once.</summary>
public sealed class Platt : LeftBehind
{
    protected override void OnLeftBehind() => Object.Hide();
}

/// <summary>Sends a cloud on ahead.</summary>
public class OblakSprite(Oblak holder) : LeftBehind
{
    protected override void OnLeftBehind() => holder.IdiGore();
}

/// <summary>Sends a piece of the background on ahead.</summary>
public sealed class PozadinskiDelovi(Oblak holder) : OblakSprite(holder)
{
    protected override bool WaitsWhileStopped => false;
}

/// <summary>Holds a piece of scenery that goes round and round: from the bottom of the column to its top.</summary>
public sealed class Oblak : Component
{
    public const float ColumnHeight = 100;

    public void IdiGore()
    {
        Log.Debug("Ide gore");
        Object.Y += ColumnHeight;
    }
}
