namespace Fendrovil.Art.Fox;

/// <summary>An expression. The default is a calm face looking straight ahead; amounts run from 0 to 1.</summary>
/// <param name="Blink">Shuts the eyes. In a broad smile they arch upward.</param>
/// <param name="Wink">Shuts the left eye alone.</param>
/// <param name="Smile">-1 frown to 1 broad smile.</param>
/// <param name="Brows">-1 cross to 1 worried.</param>
/// <param name="Jaw">Opens the mouth.</param>
/// <param name="Gaze">-1 to 1 on each axis, towards the screen's right and top.</param>
/// <param name="Wince">Screws shut eyes up tight.</param>
/// <param name="Surprise">Lifts the brows and shrinks the irises.</param>
/// <param name="Pout">Rounds the mouth into an "o".</param>
/// <param name="Grin">Bares the teeth.</param>
/// <param name="Cheeks">Puffs the cheeks out.</param>
/// <param name="Flush">Deepens the blush.</param>
/// <param name="Queasy">Turns the face green.</param>
/// <param name="Dizzy">Swaps the irises for spirals.</param>
/// <param name="Starry">Puts stars in the eyes.</param>
/// <param name="Tears">Makes the eyes well up.</param>
/// <param name="Plaque">Stains the teeth.</param>
public readonly record struct Face(
    float Blink = 0,
    float Wink = 0,
    float Smile = 0,
    float Brows = 0,
    float Jaw = 0,
    Vector2 Gaze = default,
    float Wince = 0,
    float Surprise = 0,
    float Pout = 0,
    float Grin = 0,
    float Cheeks = 0,
    float Flush = 0,
    float Queasy = 0,
    float Dizzy = 0,
    float Starry = 0,
    float Tears = 0,
    float Plaque = 0);
