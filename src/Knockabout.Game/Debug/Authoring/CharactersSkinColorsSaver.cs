/*
 * Spawns one fighter at a time under this node, reads the colours of its head mesh through a
 * ModelColorsReader and lists each as a CharacterSkinColor. The stepping methods go through
 * SpawnAndStep to SpawnCharacterWithIndex, which replaces the previous fighter and its list.
 * Choosing an entry calls back into SaveCharacterSkinColor, which writes the colour to the
 * settings.
 */
namespace Knockabout.Game;

/// <summary>Steps through the fighters, offering the colours of each head to be recorded as its skin.</summary>
public sealed class CharactersSkinColorsSaver : Component
{
    public CharactersSkinColorsSettings skinColorsSettings = null!;
    public CharactersSettings charactersSettings = null!;
    public Bitmap? characterAtlasTexture;
    public List<CharacterSkinColor> characterSkinColors = [];

    private CharacterRefs? _character;
    /// <summary>
    /// The index for the next step, not the fighter on show; it can stand at -1 or at Count until
    /// SpawnAndStep wraps it.
    /// </summary>
    private int _index;

    private int Count => charactersSettings.characters.Length;

    public void SpawnNextCharacter() => SpawnAndStep(1);

    public void SpawnPreviousCharacter() => SpawnAndStep(-1);

    public void ResetIndex()
    {
        _index = 0;
        characterSkinColors.Clear();
        _character?.Node.Destroy();
    }

    public void SpawnCharacterWithIndex(int index)
    {
        _character?.Node.Destroy();
        characterSkinColors.Clear();
        var fighter = _character = charactersSettings.characters[index].Spawn(Node.Position, Quaternion.Identity, Node);
        // Hair stands in when no node named after the head leads to a mesh.
        if ((FindPart(fighter, "head") ?? FindPart(fighter, "hair")) is not { } head)
        {
            Log.Error($"Cannot find head renderer for : {fighter.id}");
            return;
        }

        // The reader requires a mesh on its own node, so it joins the view that was found, which
        // may lie below the named node.
        var reader = head.Node.Add(new ModelColorsReader { atlasTexture = characterAtlasTexture });
        reader.ReadColors();
        if (reader.usingColors.Count == 0)
            Log.Error($"Cannot find colors for head renderer : {fighter.id}");
        characterSkinColors.AddRange(reader.usingColors.Select(color => new CharacterSkinColor(fighter, color, this)));
    }

    /// <summary>
    /// The key is the template and not the spawned copy, so the entry outlives the fighter, and
    /// saving again overwrites it.
    /// </summary>
    public void SaveCharacterSkinColor(CharacterRefs character, Color color) =>
        skinColorsSettings.charactersSkinsColors[charactersSettings.GetCharacterTemplate(character.id)!] = color;

    // A part's mesh may hang on the node that is named after it, or just below.
    private static MeshView? FindPart(CharacterRefs fighter, string word) => fighter.model.Tree()
        .Where(node => node.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
        .Select(node => node.FindBelow<MeshView>())
        .FirstOrDefault(view => view is not null);

    private void SpawnAndStep(int step)
    {
        // Adding Count first keeps the remainder from being negative: with 5 fighters, -1 becomes
        // 4 and 5 becomes 0. There must be at least one fighter, or the remainder throws.
        _index = (_index + Count) % Count;
        SpawnCharacterWithIndex(_index);
        _index += step;
    }

    public sealed record CharacterSkinColor(CharacterRefs character, Color color, CharactersSkinColorsSaver saver)
    {
        public void SetAsSkinColor() => saver.SaveCharacterSkinColor(character, color);
    }
}
