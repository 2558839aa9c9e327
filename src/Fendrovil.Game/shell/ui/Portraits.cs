namespace Fendrovil.Game.Shell;

/// <summary>Each is named as its face's picture.</summary>
public enum Mood
{
    Happy,
    Joyful,
    Calm,
    Sad,
    Sleepy,
    Sick,
}

/// <summary>The fox as a flat picture, for dialogs and menus.</summary>
public static class Portraits
{
    extension(SceneObject parent)
    {
        public SceneObject AddPortrait(Mood mood, float x, float y, float scale = 1)
        {
            SceneObject head = parent.AddSprite(Sprite.Load("portraits/head"), x, y, scale);
            head.AddSprite(Sprite.Load($"portraits/{mood.ToString().ToLowerInvariant()}"));
            return head;
        }

        /// <summary>The fox looking over an edge at that height, with his paws on it.</summary>
        public void AddPeekingFox(Mood mood, float edge, float scale = 1.55f)
        {
            parent.AddPortrait(mood, 0, edge + 0.4f * scale, scale).Sways(3, seconds: 3.2f);
            parent.AddSprite(Sprite.Load("portraits/paws"), 0, edge - 0.02f, scale * 0.95f);
        }
    }
}
