/*
 * Instantiates the chosen model and a piece of ground under one holder, scales both through it,
 * and gives the model's animator to MoveCharacter, which switches its walking state.
 */
namespace Game.World;

/// <summary>Puts the player's character into the 3D world.</summary>
public sealed class CharacterCreator(AccessibleGO world3D, string maleResource, string femaleResource)
{
    public void AddCharacter(bool isMale)
    {
        var holder = world3D.Child("Avatar/character");
        var character = PrefabFactory.InstantiateGO(isMale ? maleResource : femaleResource, holder);
        character.SetLayer(0);
        PrefabFactory.InstantiateGO("world/avatar_ground", holder);
        // Multiplies the present scale, so two calls with a factor of 2 would give 4.
        holder.SceneNode.LocalScale *= Ambrivo.model.config.scaleConfig.scaleFactor;
        world3D.Child<MoveCharacter>("Avatar").animator = character.GetComponent<Animator>();
    }
}
