/*
 * Lets callers treat the two line bombs as one kind, whichever way they sweep.
 */
namespace VexoM3.Elements;

public static class TypeExtensions
{
    extension(Type type)
    {
        public static Type RandomLineBomb() => Rng.Range(0, 2) == 0 ? Type.HorLineBomb : Type.VerLineBomb;

        public bool IsLineBomb() => type is Type.HorLineBomb or Type.VerLineBomb;
    }
}
