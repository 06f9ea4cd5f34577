namespace Knockabout.Game;

/// <summary>Turns a uniform body into a particular fighter by giving it that fighter's head.</summary>
public sealed class ChangingCharactersHeadOnBodyFeature : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;

    /// <summary>An id that names no fighter gives the default fighter's head.</summary>
    public void ChangeCharacterHead(CharacterRefs fighter, string newCharacterID)
    {
        var owner = _characters.settings.GetCharacterTemplateOrDefault(newCharacterID);
        fighter.id = owner.id;
        fighter.isGirl = owner.isGirl;
        fighter.sprite = owner.sprite is ModelPicture everyday ? DressedPortrait.Of(fighter, everyday, owner) : owner.sprite;

        var oldHead = fighter.headBone;
        foreach (var part in oldHead.Tree().Skip(1))
            part.Active = false;

        var head = owner.headBone.Spawn(oldHead.Parent);
        head.SetLocalPose(oldHead.LocalPosition, oldHead.LocalRotation);
        head.SetParent(fighter.Part(EnumBodyPart.Head).Node);
        head.LocalScale = owner.model.Children is [var first, ..] ? first.LocalScale : Vector3.One;
        fighter.headBone = head;

        // Whatever hides, fades or burns the fighter must take the new head along.
        head.CollectBelow(fighter.allRenderers, includeInactive: true);
        ResolveHelmHeadSettings(fighter);
    }

    /// <summary>Finds which parts of the present head a helm hides, and dresses the fighter again so that it does.</summary>
    public void ResolveHelmHeadSettings(CharacterRefs fighter)
    {
        var owner = _characters.settings.GetCharacterTemplateOrDefault(fighter.id);
        fighter.toDisableWithHelm = Namesakes(fighter.headBone, owner.toDisableWithHelm);
        fighter.toAdditionalDisableWithFullHeadHelm = Namesakes(fighter.headBone, owner.toAdditionalDisableWithFullHeadHelm);
        foreach (var id in fighter.cloths.ConvertAll(worn => worn.id))
        {
            if (_characters.settings.FindCloth(id) is { } cloth)
                _characters.DressedClothes(fighter, cloth, cloth.type);
        }
    }

    private static List<Node> Namesakes(Node head, List<Node> parts) =>
        [.. head.Children.Where(child => parts.Exists(part => part.Name == child.Name))];
}
