namespace Fendrovil.Art.Fox;

/// <summary>Shares a vertex out among the fox's bones.</summary>
public static class Weighting
{
    public static SkinWeights Of(Bone bone) => new(Vector4.UnitX * (int)bone, Vector4.UnitX);

    /// <summary>Hands a share of the vertex to another bone, which takes the weakest of the four slots.</summary>
    public static SkinWeights Blend(this SkinWeights weights, Bone bone, float share)
    {
        if (share <= 0)
        {
            return weights;
        }

        int weakest = 0;
        for (int slot = 1; slot < 4; slot++)
        {
            weakest = weights.Amounts[slot] < weights.Amounts[weakest] ? slot : weakest;
        }

        Vector4 amounts = (weights.Amounts * (1 - share)).WithElement(weakest, share);
        return new SkinWeights(weights.Bones.WithElement(weakest, (int)bone), amounts / Vector4.Sum(amounts));
    }
}
