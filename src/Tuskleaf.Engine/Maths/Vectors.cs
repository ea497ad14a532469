namespace Tuskleaf.Engine;

public static class Vectors
{
    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it is too short to point anywhere.</summary>
        public Vector2 Direction => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
