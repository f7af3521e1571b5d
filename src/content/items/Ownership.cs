namespace Quenlos.Content;

/// <summary>Makes things come and go with what the player owns. Each step returns a new parent, to add in the thing's place.</summary>
public static class Ownership
{
    extension(Node thing)
    {
        /// <summary>Present only once all of these are owned.</summary>
        public Node OnceOwned(params Unlockable[] required) => thing.Behind(new() { requiredUnlockables = [.. required] });

        /// <summary>Present only as long as none of these is owned.</summary>
        public Node UntilOwned(params Unlockable[] replacements) => thing.Behind(new() { unlockablesToNotHave = [.. replacements] });

        private Node Behind(RequireUnlockableToEnable gate) => new Node(thing.Name).With(gate, thing);
    }
}
