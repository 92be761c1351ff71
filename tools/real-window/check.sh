#!/usr/bin/env bash
# check.sh PROGRAM: starts the real program in a real window, and tries painting, resizing, every way out, and bad input.
set -euo pipefail
PROGRAM=$(realpath "$1")
source "$(dirname "$0")/desktop.sh"

shows_a_picture() { (($(picture_says '%k') > 50)); }

# A part of the window that nothing paints is black.
is_painted_at_size() { [[ $(picture_says '%w %h %[fx:p{0,0}.b>0.1&&p{w-1,h-1}.b>0.1]') == "$1 $2 1" ]]; }

# expect_refusal CODE WORDS COMMAND...: one line of error that holds the words, and the exit code.
expect_refusal() {
  local wanted=$1 words=$2 code=0 said
  shift 2
  said=$(TMPDIR=$game_tmp timeout 60 "$@" 2>&1 >/dev/null) || code=$?
  [[ $code == "$wanted" && $said == *"$words"* && $said != *$'\n'* ]] || fail "wanted \"$words\" and $wanted, got $code: $said"
  expect_nothing_left_behind
  pass "refused: $said"
}

# listens_on_a_socket: whether the game holds a Unix socket that listens, as the runtime's diagnostics do. In
# /proc/net/unix the fourth column holds the flags, 00010000 for a socket that listens, and the seventh the inode.
listens_on_a_socket() {
  local held
  held=$(find "/proc/$game_pid/fd" -lname 'socket:*' -printf '%l\n' 2>/dev/null | tr -dc '0-9\n') || true
  awk -v held="$held" 'BEGIN { n = split(held, inodes, "\n"); for (i = 1; i <= n; i++) ours[inodes[i]] }
    NR > 1 && $4 == "00010000" && ($7 in ours) { found = 1 } END { exit !found }' /proc/net/unix
}

start_desktop

for renderer in gl software; do
  start_game --renderer "$renderer"
  wait_until "something is drawn" shows_a_picture
  xdotool windowsize "$window" 1100 700
  wait_until "the picture fills the resized window" is_painted_at_size 1100 700
  # Only what changes is painted, so a window whose picture the server dropped must be painted whole again.
  timeout 5 xdotool windowminimize --sync "$window"
  timeout 5 wmctrl -i -a "$window"
  wait_until "the restored window shows its whole picture" is_painted_at_size 1100 700
  kill -TERM "$game_pid"
  expect_orderly_exit
  pass "$renderer paints, follows resizing and comes back whole from a minimise; SIGTERM ends it"
done

DOTNET_EnableDiagnostics=1 start_game
listens_on_a_socket || fail "no listening socket was found where the runtime's diagnostics listen"
close_window
expect_orderly_exit
pass "with DOTNET_EnableDiagnostics=1 the runtime's socket listens, and the check sees it"

# The second image of the process gets the arguments and the environment byte for byte, also those that are no UTF-8.
odd=$'a\xffb'
echo '{}' >"$scratch/settings-a"$'\xef\xbf\xbd'"b.json" # the name that .NET reads the odd one as
ODD=$odd start_game --settings "$scratch/settings-$odd.json"
wait_until "something is drawn" shows_a_picture
expect_refusal 1 "already running" "$PROGRAM" --data-dir "$scratch/data"
! listens_on_a_socket || fail "the runtime's diagnostics socket listens"
tr '\0' '\n' <"/proc/$game_pid/environ" | grep -qxF "ODD=$odd" || fail "the environment reached the game changed"
cmp -s "/proc/$game_pid/cmdline" <(printf '%s\0' "$PROGRAM" --data-dir "$scratch/data" --settings "$scratch/settings-$odd.json") ||
  fail "the arguments reached the game changed: $(tr '\0' ' ' <"/proc/$game_pid/cmdline")"
close_window
expect_orderly_exit
pass "the renderer is chosen by itself, no diagnostics socket listens, arguments and environment arrive unchanged; closing the window ends it"
expect_refusal 1 "can't be written" "$PROGRAM" --data-dir ""

SDL_EVENT_LOGGING=1 SDL_LOGGING='*=verbose' start_game
xdotool mousemove --window "$window" 1 1 click --repeat 10 1 key z
wait_until "the clicks and the key after them have arrived" grep -q KEY_UP "$scratch/errors"
presses=$(grep -c MOUSE_BUTTON_DOWN "$scratch/errors")
((presses == 10)) || fail "10 short clicks arrived as $presses"
pass "a short click arrives once"

xdotool windowminimize --sync "$window"
kill -INT "$game_pid"
expect_orderly_exit
pass "Ctrl+C ends a minimised game"

# window_is WIDTH HEIGHT [PLACE]: the size, and the place, that the window system gives the game's window.
window_is() {
  local seen
  seen=$(timeout 5 xdotool getwindowgeometry "$window" | awk '/Position/ { place = $2 } /Geometry/ { print $2, place }')
  [[ $seen == "$1x$2 ${3:-${seen#* }}" ]]
}

# The window's size, place and full screen are kept in the data folder for the next start; F11 and Alt+Enter switch
# between full screen and the window as it was.
check_window_kept() {
  local place
  start_game
  timeout 5 xdotool windowsize "$window" 500 800
  timeout 5 xdotool windowmove "$window" 200 100
  wait_until "the picture fills the resized window" is_painted_at_size 500 800
  place=$(timeout 5 xdotool getwindowgeometry "$window" | awk '/Position/ { print $2 }')
  close_window
  expect_orderly_exit
  start_game
  wait_until "the window opens at the size and place it had" window_is 500 800 "$place"
  pass "the window opens again at 500 x 800 at $place"
  timeout 5 xdotool key --window "$window" F11
  wait_until "F11 fills the screen" is_painted_at_size 1600 1200
  timeout 5 xdotool key --window "$window" F11
  wait_until "F11 gives the window back" window_is 500 800 "$place"
  wait_until "the window given back is painted whole" is_painted_at_size 500 800
  timeout 5 xdotool key --window "$window" alt+Return
  wait_until "Alt+Enter fills the screen" is_painted_at_size 1600 1200
  close_window
  expect_orderly_exit
  start_game
  wait_until "the game opens full screen again" is_painted_at_size 1600 1200
  timeout 5 xdotool key --window "$window" alt+Return
  wait_until "Alt+Enter gives the window back" window_is 500 800 "$place"
  close_window
  expect_orderly_exit
  rm "$scratch/data/window.json"
  pass "F11 and Alt+Enter fill the screen and give the window back; full screen is kept too"
}
check_window_kept

# expect_quick_end_of_term: SIGTERM ends the game in an orderly way within 5 s.
expect_quick_end_of_term() {
  local asked
  asked=$(date +%s%N)
  kill -TERM "$game_pid"
  wait_until "the game ends" game_has_ended
  (($(date +%s%N) - asked < 5000000000)) || fail "SIGTERM took more than 5 s"
  expect_orderly_exit
}

# expect_bounded_memory: the most the game has held at once, in MiB.
expect_bounded_memory() {
  local peak
  peak=$(awk '/^VmHWM/ { print int($2 / 1024) }' "/proc/$game_pid/status")
  ((peak < 600)) || fail "the game held $peak MiB"
  pass "at most $peak MiB held"
}

# The lobby saves when it is entered. A click in a corner passes the title, and Escape closes the dialog that tells of a
# damaged save.
lobby_has_saved_run() {
  timeout 5 xdotool mousemove --window "$window" 5 5 click 1 key --window "$window" Escape
  [[ $(saved .runCount) == "$1" ]]
}

record '{isNeedFirstTutorial: false, runCount: 5}' >"$scratch/data/preferences.last-good.json"
truncate -s 2G "$scratch/data/preferences.json"
start_game
wait_until "the lobby is reached on the last good record" lobby_has_saved_run 6
[[ $(stat -c %s "$scratch/data/preferences.damaged-1.json") == $((2 << 30)) ]] || fail "the huge save was not set aside"
expect_bounded_memory
expect_quick_end_of_term
rm "$scratch/data/preferences.damaged-1.json"
pass "a 2 GiB save is set aside, and the last good one reaches the lobby"

record '{isNeedFirstTutorial: false, runCount: 10,
  inventory: {insts: [range(20000) | {inst_Id: ., itemInfo_id: "Bomb0", time_getFileTimeLong: 134000000000000000,
  time_existPassTime: 1.5, time_remainCoolTime: -3.4028235e+38, lot_cur: 1, instState: 0}]}}' \
  >"$scratch/data/preferences.json"
start_game
wait_until "the lobby is reached" lobby_has_saved_run 11
(($(saved '.inventory.insts | length') <= 100)) || fail "the lobby saved more stacks than there are places"
expect_bounded_memory
expect_quick_end_of_term
pass "a save of 20,000 stacks loads into its 100 places"

# Pipes and links in the data folder: the save, the leaderboard and the draft's name as named pipes, a link on the
# draft's name to another's file in a folder that others may write to, and the lock's name as a link to nowhere. The
# record owes the leaderboard a report, which the start-up makes.
data=$scratch/data
jq -c '.FreeVersion |= (fromjson | .needMaxStageServerSave = true | tojson)' "$data/preferences.json" \
  >"$data/preferences.last-good.json"
rm "$data/preferences.json"
rm -f "$data/leaderboard.json" "$data/game.lock"
mkfifo "$data/preferences.json" "$data/leaderboard.json"
echo theirs >"$scratch/theirs"
chmod 644 "$scratch/theirs"
ln -s "$scratch/theirs" "$data/preferences.json.tmp"
ln -s "$scratch/nowhere" "$data/game.lock"
chmod 777 "$data"
start_game
wait_until "the lobby is reached on the last good record" lobby_has_saved_run 12
[[ -p $data/preferences.damaged-1.json ]] || fail "the pipe that stood for the save was not set aside"
[[ $(<"$scratch/theirs") == theirs && $(stat -c %a "$scratch/theirs" "$data") == $'644\n777' ]] ||
  fail "the game wrote through the link on its draft's name, or changed the folder's permissions"
[[ ! -e $scratch/nowhere && -f $data/game.lock && ! -L $data/game.lock ]] || fail "the lock was made where its link pointed"
expect_quick_end_of_term
[[ -p $data/leaderboard.damaged-1.json ]] || fail "the pipe that stood for the leaderboard was not set aside"
mkfifo "$data/preferences.json.tmp"
start_game
wait_until "the lobby is reached past a pipe on the draft's name" lobby_has_saved_run 13
expect_quick_end_of_term
start_game
wait_until "the next start reaches the lobby" lobby_has_saved_run 14
expect_quick_end_of_term
rm "$data"/*damaged*
pass "pipes and links in the data folder are set aside or replaced, never read, written through or waited on"

# Links that another user has put in the player's data folder: the game runs as an ordinary user, since root may give
# any file a second name and so never meets the case where only a copy would keep the old save. A link to an endless
# device in the save's place, one to a full device in the leaderboard's, and a dangling one, are each moved aside as
# they are: never opened, copied or written through, and every save after them is written.
check_links_of_another_user() {
  local player=nobody real_program=$PROGRAM runs
  [[ $(</proc/sys/fs/protected_hardlinks) == 1 ]] || fail "fs.protected_hardlinks is off, so the links would prove nothing"
  printf '#!/bin/sh\nexec setpriv --reuid=%s --regid=nogroup --clear-groups -- "%s" "$@"\n' "$player" "$real_program" \
    >"$scratch/as-player"
  chmod 755 "$scratch/as-player"
  chmod 711 "$scratch"
  chown -R "$player" "$data" "$game_tmp"
  cp "$data/preferences.json" "$scratch/record-before"
  runs=$(saved .runCount)
  for target in /dev/zero "$scratch/nowhere"; do
    # A record that owes the leaderboard a report, which the start-up makes.
    jq -c '.FreeVersion |= (fromjson | .needMaxStageServerSave = true | tojson)' "$data/preferences.json" \
      >"$data/preferences.last-good.json"
    ln -sf "$target" "$data/preferences.json"
    ln -sf /dev/full "$data/leaderboard.json"
    chown -h root "$data/preferences.json" "$data/leaderboard.json"
    PROGRAM=$scratch/as-player start_game
    wait_until "the lobby is reached on the last good record" lobby_has_saved_run $((++runs))
    expect_quick_end_of_term
    [[ $(readlink "$data/preferences.damaged-1.json") == "$target" && $(readlink "$data/leaderboard.damaged-1.json") == /dev/full ]] ||
      fail "a link that stood for the save or the leaderboard was not set aside as it is"
    (($(du -s "$data" | cut -f1) < 1000)) || fail "the game copied through a link: $(du -sh "$data")"
    PROGRAM=$scratch/as-player start_game
    wait_until "the next start reaches the lobby and saves" lobby_has_saved_run $((++runs))
    expect_quick_end_of_term
    rm "$data"/*damaged*
  done
  # A data folder that all may write to, as /tmp is, where only a link's owner may move or replace it: the save and the
  # leaderboard are written under their own names beside the links, and go back to theirs once the links are gone.
  chown root "$data"
  chmod 1777 "$data"
  jq -c '.FreeVersion |= (fromjson | .needMaxStageServerSave = true | tojson)' "$data/preferences.json" \
    >"$data/preferences.last-good.json"
  ln -sf /dev/zero "$data/preferences.json"
  ln -sf /dev/full "$data/leaderboard.json"
  chown -h root "$data/preferences.json" "$data/leaderboard.json"
  PROGRAM=$scratch/as-player start_game
  save_file=preferences.own.json wait_until "the lobby is reached on the last good record and saved beside the link" \
    lobby_has_saved_run $((++runs))
  expect_quick_end_of_term
  [[ $(readlink "$data/preferences.json") == /dev/zero && $(readlink "$data/leaderboard.json") == /dev/full &&
    -f $data/leaderboard.own.json && ! -L $data/leaderboard.own.json ]] ||
    fail "the save and the leaderboard were not written beside the links that they can't move"
  (($(du -s "$data" | cut -f1) < 1000)) || fail "the game copied through a link: $(du -sh "$data")"
  PROGRAM=$scratch/as-player start_game
  save_file=preferences.own.json wait_until "the next start finds the save beside the link and saves there" \
    lobby_has_saved_run $((++runs))
  expect_quick_end_of_term
  rm "$data/preferences.json" "$data/leaderboard.json"
  PROGRAM=$scratch/as-player start_game
  wait_until "the save goes back to its own place once the link is gone" lobby_has_saved_run $((++runs))
  expect_quick_end_of_term
  [[ ! -e $data/preferences.own.json ]] || fail "the save written beside the link was left once its place was free"
  chmod 777 "$data"
  chown -R root "$data" "$game_tmp"
  chmod 700 "$scratch"
  # The checks after this one count the runs from where they were.
  cp "$scratch/record-before" "$data/preferences.json"
  pass "links of another user's in the data folder are moved aside as they are, or written beside where they can't be, and saving goes on, as an ordinary user"
}
check_links_of_another_user

# A save that fails as the game ends, since the data folder is gone and a file stands in its place.
start_game
wait_until "the lobby is reached" lobby_has_saved_run 15
mv "$data" "$scratch/data-away"
touch "$data"
kill -TERM "$game_pid"
expect_exit 1
[[ $(tail -n 1 "$scratch/errors") == *"could not be saved at the exit (Not a directory"* ]] || fail "a failed save said nothing"
rm "$data"
mv "$scratch/data-away" "$data"
[[ $(saved .runCount) == 15 ]] || fail "the save before the failed one was lost"
pass "a save that fails at the exit says so and keeps the one before"

# A pipe among the program's own tables holds the load up for good, so only the grace after a signal ends the game.
cp -r "$(dirname "$PROGRAM")" "$scratch/copy"
copy=$scratch/copy/$(basename "$PROGRAM") table=$scratch/copy/tables/RoulletInfo.tsv
rm "$table"
mkfifo "$table"
PROGRAM=$copy start_game
wait_until "the load waits for the pipe" grep -q wait_for_partner "/proc/$game_pid/wchan"
asked=$(date +%s%N)
kill -TERM "$game_pid"
expect_exit 1
(($(date +%s%N) - asked < 5000000000)) || fail "a game stuck in its load took more than 5 s to end"
grep -q "did not end within" "$scratch/errors" || fail "a game stuck in its load said nothing"
cp --remove-destination "$(dirname "$PROGRAM")/tables/RoulletInfo.tsv" "$table"
pass "SIGTERM ends a game that is stuck in its load"

expect_refusal 2 "/dev/zero is not a regular file" "$PROGRAM" --data-dir "$data" --settings /dev/zero
truncate -s 3G "$scratch/huge.json"
expect_refusal 2 "huge.json is longer than 4 MiB" "$PROGRAM" --data-dir "$data" --settings "$scratch/huge.json"
rm "$scratch/huge.json"
ln -sf /dev/zero "$scratch/copy/settings.json"
expect_refusal 2 "settings.json is not a regular file" "$copy" --data-dir "$data"
cp --remove-destination "$(dirname "$PROGRAM")/settings.json" "$scratch/copy/settings.json"

expect_refusal 1 "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER "$PROGRAM" --data-dir "$data"

for font in "$scratch"/copy/assets/fonts/*; do echo damaged >"$font"; done
expect_refusal 1 "is damaged" "$copy" --data-dir "$data"

# lose_display_after MILLISECONDS: starts the game on a display of its own and ends the display that long after; prints
# what the game said.
lose_display_after() {
  local server
  rm -f "$scratch/display"
  Xvfb -displayfd 3 -screen 0 640x480x24 -nolisten tcp -noreset 3>"$scratch/display" &>/dev/null &
  server=$!
  wait_until "Xvfb is up" test -s "$scratch/display"
  DISPLAY=":$(<"$scratch/display")" TMPDIR=$game_tmp SDL_AUDIO_DRIVER=dummy "$PROGRAM" --data-dir "$scratch/display-lost" \
    >/dev/null 2>"$scratch/errors" &
  game_pid=$!
  sleep "$(($1 / 1000)).$(printf %03d $(($1 % 1000)))"
  kill "$server"
  wait "$server" || true
  expect_exit 1
  cat "$scratch/errors"
}

# A display that goes while the game starts, at whatever moment, is told in the game's own line: also while SDL is still
# opening it. The moments run from before the game looks for a display until well after it has found one, and closer
# together where the one turns into the other.
check_display_lost_at_start() {
  local moment said lost=0 first_lost=''
  for ((moment = 0; lost < 5; moment += 20)); do
    said=$(lose_display_after "$moment")
    case $said in
      "Two Turns needs a display, and none was found.") ;;
      "Two Turns lost its display and has ended.") ((++lost)) && first_lost=${first_lost:-$moment} ;;
      *) fail "the display lost ${moment} ms after the start was told as: $said" ;;
    esac
    ((moment < 10000)) || fail "the game never found its display"
  done
  for ((moment = first_lost - 60; moment < first_lost + 40; moment += 2)); do
    said=$(lose_display_after "$((moment < 0 ? 0 : moment))")
    [[ $said == "Two Turns needs a display, and none was found." || $said == "Two Turns lost its display and has ended." ]] ||
      fail "the display lost ${moment} ms after the start was told as: $said"
  done
  pass "a display lost at any moment of the start is told in the game's own line"
}
check_display_lost_at_start

# Without its display the game saves what it has, as every other ending does, and says so in one line.
play_time='.questSystem.questInstList[0].passTime'
run=16
for renderer in gl software; do
  start_game --renderer "$renderer"
  wait_until "the lobby is reached" lobby_has_saved_run "$run"
  earlier=$(saved "$play_time")
  sleep 2
  kill "${desktop_pids[@]}"
  desktop_pids=()
  expect_exit 1
  [[ $(<"$scratch/errors") == "Two Turns lost its display and has ended." ]] || fail "the lost display was told otherwise"
  [[ $(saved "$play_time >= $earlier + 1") == true ]] || fail "the last seconds before the display was lost were not saved"
  pass "$renderer: a lost display ends the game after a save, in one line"
  start_desktop
  ((++run))
done
