/*
 * Checks what the leads and their background dancers wear, whether the choice lasts through a
 * restart, and how a lead appears, poses and is hidden. Owning builds a saved player with a set of
 * outfits, and a test then changes clothes through ClothesManager or the menus. The results are
 * read from the scene: Files names the models that a dancer's pieces come from, ShownPieces
 * gathers the pieces that are active, and AssertWhollyDressed checks their order and bones. The
 * last test measures instead how far the arms are from the pose in which the body was modelled.
 */
using static Dovrenna.Game.Performance.ClothesManager;

namespace Dovrenna.Tests;

public sealed class WardrobeTests
{
    [Fact]
    public void Every_look_in_every_outfit_dresses_three_dancers_in_pieces_of_their_own()
    {
        using var game = GameDriver.ReturningPlayer(Owning(ContentStatus.Unlocked));
        var wardrobe = game.Hub.clothesManager;
        foreach (var (lead, gender, looks) in new[] { (Seravin, CharacterGender.Girl, 4), (Dumaro, CharacterGender.Boy, 3) })
        {
            var seen = new HashSet<string>();
            // Dividing by the number of looks keeps an outfit for as many rounds as there are
            // looks, while each call of ChangeMainCharacterType has to bring the next look. For
            // Seravin, choices 0 to 3 are outfit 0 in four looks, and 4 to 7 are outfit 1.
            for (int choice = 0; choice < looks * 4; choice++)
            {
                game.Do(() => wardrobe.SetCurrentCharacter(lead, choice / looks, show: false));
                game.Do(() => wardrobe.ChangeMainCharacterType(gender, show: true));

                CharacterSetup[] dancers = [wardrobe.controlCharacter, .. wardrobe.backgroundDancerscontrols];
                var worn = dancers.SelectMany(dancer => dancer.skinnedMeshRenderers).ToList();
                // A piece worn by two dancers would be in the list twice and make the distinct
                // count smaller.
                Assert.Equal(worn.Count, worn.Distinct().Count());
                Assert.All(dancers, AssertWhollyDressed);
                // The background dancers are dressed as well, but only the lead's pieces may be
                // active.
                Assert.Equal(dancers[0].skinnedMeshRenderers.ToHashSet(), ShownPieces(game));
                seen.Add(string.Join(' ', Files(dancers[0])));
            }

            // Only names of models are counted, so outfits that share a model are counted once:
            // Dumaro's twelve choices give nine combinations, Seravin's sixteen all differ.
            Assert.Equal(lead == Seravin ? 4 * 4 : 3 * 3, seen.Count);
        }

        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Unable to map bone"));
    }

    [Fact]
    public void Looks_and_outfits_survive_a_restart_and_a_tap_on_a_locked_outfit()
    {
        using var game = GameDriver.ReturningPlayer(Owning(ContentStatus.New));
        var wardrobe = game.Hub.clothesManager;
        game.Do(() =>
        {
            wardrobe.SetMainFemaleCharacterTypeFromIndex(2, show: false);
            wardrobe.ChangeMainCharacterType(CharacterGender.Boy, show: false);
            // Outfit 1 is owned and 5 is not, so the second round is the tap on a locked outfit,
            // and outfit 1 must still be worn after it.
            foreach (int outfit in new[] { 1, 5 })
            {
                wardrobe.SetCurrentCharacter(Dumaro, outfit, show: false);
                wardrobe.SetCurrentCharacter(Seravin, outfit, show: false);
            }

            game.Hub.saveManager.Save();
        });

        game.RestartToMainMenu();

        wardrobe = game.Hub.clothesManager;
        Assert.Equal(["FemaleBlack02", "Hoodie"], Files(wardrobe.controlCharacterF));
        Assert.Equal(["FemaleWhite01", "UrbanCasual"], Files(wardrobe.controlCharacterFs[0]));
        Assert.Equal(["MaleAsian01", "TShirt_UrbanJeans_02"], Files(wardrobe.controlCharacterM));
        // Outfit 1 is worn and gives 1, outfit 5 is locked and gives 3, and the two that she is
        // not wearing give 0.
        Assert.Equal([0, 1, 0, 3], new[] { 0, 1, 2, 5 }.Select(outfit => wardrobe.IsActive(Seravin, outfit)));
        // The outfit was saved as New, so wearing it must have changed its status, and the change
        // must have been saved too.
        Assert.Equal(ContentStatus.Unlocked, game.Hub.contentManager.clothesListS[1].status);
    }

    [Fact]
    public void What_is_clicked_in_the_menus_is_worn_at_once_and_after_a_restart()
    {
        using var game = GameDriver.ReturningPlayer(GameDriver.MenuExplorer().With(MenuType.Seravin_Clothes, 1, ContentStatus.Unlocked));

        game.Navigate("Style", "Seravin", "Hoodie", "Look");
        game.Wait(1);

        Assert.Equal(["FemaleBlack01", "Hoodie"], Files(game.Hub.currentCharacter01));
        Assert.Equal(game.Hub.currentCharacter01.skinnedMeshRenderers.ToHashSet(), ShownPieces(game));
        // The test does not call Save itself, so the clicks must be enough for the choice to come
        // back.
        game.RestartToMainMenu();
        Assert.Equal(["FemaleBlack01", "Hoodie"], Files(game.Hub.currentCharacter01));
    }

    [Theory]
    [InlineData(0, 2, "Heartbeat")]
    [InlineData(7, 7, "Hibiscus")]
    [InlineData(9, 2, "Heartbeat")]
    public void The_T_shirt_entry_keeps_most_prints_that_she_already_wears(int before, int after, string print)
    {
        using var game = GameDriver.ReturningPlayer(Owning(ContentStatus.Unlocked));
        var wardrobe = game.Hub.clothesManager;

        game.Do(() => wardrobe.SetCurrentCharacter(Seravin, before, show: false));
        // Entry 2 is the T-shirt. Coming from 0 or 9 she gets entry 2 with its own print, but from
        // 7 she stays at 7, because that is a T-shirt print already.
        game.Do(() => wardrobe.SetCurrentCharacter(Seravin, 2, show: false));

        Assert.Equal((after, FemaleOutfits.UrbanCasual), (wardrobe.clothesIndexSeravin, wardrobe.mainFemaleOutfit));
        var materials = wardrobe.controlCharacterF.skinnedMeshRenderers.SelectMany(piece => piece.Require<Renderer>().SharedMaterials);
        // Compares the pixels, so that it does not matter whether both textures are the same
        // object.
        Assert.Equal(
            game.World.Assets.LoadTexture("Textures/T-Shirts/" + print)!.Pixels,
            materials.First(material => material.Name == "Print").MainTexture!.Pixels);
    }

    [Theory, InlineData(Seravin), InlineData(Dumaro)]
    public void A_lead_waits_out_of_sight_for_the_delay_then_poses_until_hidden(int lead)
    {
        using var game = GameDriver.ReturningPlayer();
        var wardrobe = game.Hub.clothesManager;

        game.Do(() => wardrobe.ShowCharacter(true, false, lead, 0.75f, false));
        var dancer = wardrobe.controlCharacter;
        // Just short of the delay of 0.75 seconds, the dancer is still parked at 500 on each axis;
        // the next wait goes well past it.
        game.Wait(0.7);
        Assert.Equal(new Vector3(500), dancer.Transform.LocalPosition);
        game.Wait(1.5);
        Assert.Equal((Vector3.Zero, "VessaPoses"), (dancer.Transform.LocalPosition, dancer.animator.StateName));
        Assert.Equal(dancer.skinnedMeshRenderers.ToHashSet(), ShownPieces(game));
        Assert.InRange(dancer.Transform.Find(lead == Seravin ? "Right Toe" : "Left Toe")!.Position.Y, 0.015f, 0.03f);

        // Passes 1 - lead, which is not the lead on show: hiding must work whichever lead is
        // named, and without waiting for the delay.
        game.Do(() => wardrobe.ShowCharacter(false, false, 1 - lead, 0.75f, false));
        Assert.False(wardrobe.IsACharacterVisible());
        Assert.Empty(ShownPieces(game));
    }

    [Fact]
    public void The_lead_in_the_mode_chooser_poses_through_her_whole_loop_and_never_stands_as_she_was_modelled()
    {
        using var game = GameDriver.FirstLaunch(new DriverSetup { FramesPerSecond = 30 });
        game.GoFromTitleToChooser("FemaleBlack02");
        var wardrobe = game.Hub.clothesManager;
        // Being visible is not enough, since a lead is parked far away during the delay; the loop
        // may only start once she stands in her place.
        game.WaitUntil(() => wardrobe.IsACharacterVisible() && wardrobe.controlCharacter.Transform.LocalPosition == Vector3.Zero);

        var dancer = wardrobe.controlCharacter;
        // Starts above the range that is accepted at the end, so a clip without length, which
        // would skip the loop, fails as well.
        float least = float.MaxValue;
        for (float seen = 0; seen < dancer.animator.ClipLength; seen += 0.25f)
        {
            Assert.True(dancer.animator is { StateName: "VessaPoses", IsPlaying: true });
            least = Math.Min(least, ArmsFromBindPose(dancer.rendererBody!));
            game.Wait(0.25);
        }

        // The least over the loop of the widest angle in a frame: in each sample at least one part
        // of an arm must be 20 degrees or more from its bind pose.
        Assert.InRange(least, 20, 180);
    }

    /// <summary>Degrees by which the arm furthest from its bind pose is off it, in the frame of the chest.</summary>
    private static float ArmsFromBindPose(SkinnedMeshRenderer body)
    {
        // The direction from one joint to the next is taken once from the bones as they are and
        // once from the inverted bind poses. Both are brought into the axes of the chest, so a
        // turn of the whole body does not count as movement of the arms.
        var mesh = body.Mesh!;
        int Bone(string name) => Array.FindIndex(body.Bones, bone => bone?.Owner.Name == name);
        Matrix4x4 Posed(int bone) => body.Bones[bone]!.LocalToWorld;
        Matrix4x4 Bound(int bone) => Matrix4x4.Invert(mesh.BindPoses[bone], out var world) ? world : default;
        Vector3 Along(Func<int, Matrix4x4> place, string from, string to) => Vector3.TransformNormal(
            place(Bone(to)).Translation - place(Bone(from)).Translation, Matrix4x4.Invert(place(Bone("Chest")), out var chest) ? chest : default);

        // Four segments: on each side the upper arm, from shoulder to forearm, and the lower arm,
        // from forearm to hand.
        string[][] segments = [.. Sides.SelectMany(side => (string[][])[[$"{side} Shoulder", $"{side} Forearm"], [$"{side} Forearm", $"{side} Hand"]])];
        return segments.Max(segment => Maths.Angle(Along(Posed, segment[0], segment[1]), Along(Bound, segment[0], segment[1])));
    }

    private static readonly string[] Sides = ["Left", "Right"];

    /// <summary>
    /// Each With is applied to the result of the one before. Outfits that are not in the list keep
    /// the status that Experienced gives them, and the test of the locked outfit relies on that for
    /// outfit 5.
    /// </summary>
    private static SavedPlayer Owning(ContentStatus status) => new[] { 1, 2, 3, 7, 9 }.Aggregate(
        SavedPlayer.Experienced(),
        (player, outfit) => player.With(MenuType.Seravin_Clothes, outfit, status).With(MenuType.Dumaro_Clothes, outfit, status));

    /// <summary>The models that a dancer's pieces come from: the look, then the outfit.</summary>
    private static IEnumerable<string> Files(CharacterSetup dancer) =>
        dancer.skinnedMeshRenderers.Select(piece => piece.Transform.Parent!.Owner.Name).Distinct();

    /// <summary>
    /// A set, because the order in which the scene yields its pieces says nothing about the order
    /// in which they are worn.
    /// </summary>
    private static HashSet<SceneObject> ShownPieces(GameDriver game) =>
        [.. game.All<ClothAdder>().Select(piece => piece.Owner).Where(piece => piece.ActiveInHierarchy)];

    private static void AssertWhollyDressed(CharacterSetup dancer)
    {
        // The order of the pieces matters: hair comes first, and the last piece must have as many
        // blend shapes as the body's renderer. The bones must lie under this dancer, or a piece
        // would move with somebody else's skeleton.
        var pieces = dancer.skinnedMeshRenderers.ConvertAll(piece => piece.Require<SkinnedMeshRenderer>());
        Assert.StartsWith("Hair", pieces[0].Owner.Name);
        Assert.Equal(dancer.rendererBody!.BlendShapeCount, pieces[^1].BlendShapeCount);
        Assert.All(pieces.SelectMany(piece => piece.Bones), bone => Assert.True(bone!.IsWithin(dancer.Transform)));
    }
}
