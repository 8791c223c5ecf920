/*
 * CheckWayBack works in rounds: it waits for input, looks for trouble, and then either makes one
 * move towards the main view or tries that view out. A fault found there ends the game only if the
 * view is still in reach; otherwise another round follows. Findings are thrown as HarmException,
 * which ends the monkey's play and becomes the failure in its report.
 */
namespace Tests.Host;

// The regular check: left alone the game takes input again, a patient player gets back to the main view, and it works.
public sealed partial class Monkey
{
    private const double SecondsForInputToReturn = 15;
    private const int TriesToGetBack = 300;

    private const string MapButton = "HUDBottomButtons/MapButton";
    private const string ProfileButton = "ProfilePanel/ProfileButton";
    private const string CloseProfileButton = "ProfilePanel/CloseButton";
    private const string ExitQuestion = "popup_exit_confirmation(Clone)";
    private const string NameField = "step03/edit_area/edit_text";

    // The main canvas is the first one, as the game finds it: a 3D screen such as the panorama has a canvas of its own.
    private bool TakesInput => _game.Runtime.Scene.Find("Canvas2D")?.Get<UIGroup>() is { BlocksTaps: true };

    private bool IsAtMainView => _game.IsPlaying && IsInReach(MapButton) && IsInReach(ProfileButton);

    private bool IsInReach(string path) => _game.TryFind(path) is { } node && TestHost.CanTap(node);

    private void Tap(string path) => Tap(TestHost.ScreenPointOf(_game.Find(path)), path);

    private void CheckWayBack()
    {
        Note("-- check");
        // A fresh Aim starts without counts, so what was tapped during play does not steer the way
        // out, nor the other way round.
        var aim = new Aim(_random);
        // Holds the reason of the latest round, which is the one reported when the tries run out.
        var complaint = "";
        for (var tries = 0; tries < TriesToGetBack; tries++)
        {
            AwaitInput();
            Look();
            if (!IsAtMainView)
            {
                complaint = "There is no way back to the main view.";
                TryToLeave(aim, tries);
            }
            else if (FaultOfMainView() is { } fault)
            {
                complaint = fault;
                FailIfUndisturbed(fault);
            }
            else
            {
                Note("-- checked");
                // Taken after the profile has been opened and closed, so that exceptions from the
                // check itself count too.
                FailOnSwallowedException();
                return;
            }
        }

        throw new HarmException(complaint);
    }

    private void AwaitInput()
    {
        // Each call has its own 15 seconds, looked at every half second.
        var deadline = _game.Clock.RealTime + SecondsForInputToReturn;
        while (!TakesInput)
        {
            _game.Wait(0.5);
            if (_game.Clock.RealTime > deadline)
            {
                throw new HarmException("Input stays off.");
            }
        }
    }

    // Some screens ignore the back key on purpose: they want an answer, a name or, in the tutorial, a game won.
    private void TryToLeave(Aim aim, int tries)
    {
        // Answers the question with the back key and then carries on below, as another screen may
        // lie beneath it.
        if (_game.IsShown(ExitQuestion))
        {
            _game.Wait(1);
            PressBack();
            _game.Wait(1);
        }

        if (IsInReach(NameField))
        {
            EnterName();
            Tap(aim.Choose(node => node.Name == "Button"));
        }
        else if (IsInReach(CloseProfileButton))
        {
            Tap(CloseProfileButton);
        }
        else if (_game.IsShown(ThrowGame) && tries > 20 && Chance(0.9))
        {
            Flick();
        }
        else if (tries < 4 || Chance(0.4))
        {
            PressBack();
        }
        else if (!IsAtMainView)
        {
            Tap(aim.Choose(node => node.Name != QuitButton && (node.Rect is not null || Chance(0.5))));
        }

        _game.Wait(1.2);
    }

    private void EnterName()
    {
        var field = _game.Find(NameField).Require<TextField>();
        Tap(NameField);
        // Clears what the monkey may have typed here earlier, which would otherwise mix with the
        // name.
        field.Content = "";
        Type(GameDriver.PlayerName, enter: true);
    }

    private string? FaultOfMainView()
    {
        // Tells a view that lasts from one glimpsed between two screens.
        Pause(1);
        if (!IsAtMainView)
        {
            return "The main view does not stay.";
        }

        var showsWorld = _game.IsShown("World3D");
        // Exactly one of the two must be on, so equal answers mean both or neither.
        if (showsWorld == _game.IsShown("Map2D(Clone)"))
        {
            return showsWorld ? "The world and the map are both on." : "Neither the world nor the map is on.";
        }

        // A missing camera or a missing gesture counts as a fault, just like a disabled one.
        if (showsWorld && Camera.Main?.Node.Get<IOrbitGesture>() is not { Enabled: true })
        {
            return "The world cannot be turned.";
        }

        if (_game.Cameras.Feeds.Exists(feed => feed.IsPlaying) || _game.Video.Opened.Exists(video => !video.IsClosed))
        {
            return "A camera or a video has been left running.";
        }

        Tap(ProfileButton);
        _game.Wait(1.2);
        if (!IsInReach(CloseProfileButton))
        {
            return "The profile button does nothing.";
        }

        Tap(CloseProfileButton);
        _game.Wait(2);
        return IsAtMainView ? null : "The main view does not return after the profile.";
    }

    // A popup that was waiting its turn may have come in the way, and then the check starts again.
    private void FailIfUndisturbed(string fault)
    {
        if (IsAtMainView)
        {
            throw new HarmException(fault);
        }
    }

    private void FailOnSwallowedException()
    {
        if (_game.TakeFaults() is [var first, ..])
        {
            throw new HarmException($"A promise continuation threw: {first}");
        }
    }
}
