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
  said=$(timeout 60 "$@" 2>&1 >/dev/null) || code=$?
  [[ $code == "$wanted" && $said == *"$words"* && $said != *$'\n'* ]] || fail "wanted \"$words\" and $wanted, got $code: $said"
  pass "refused: $said"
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

start_game
wait_until "something is drawn" shows_a_picture
expect_refusal 1 "already running" "$PROGRAM" --data-dir "$scratch/data"
! compgen -G "${TMPDIR:-/tmp}/dotnet-diagnostic-$game_pid-*" >/dev/null || fail "the runtime's diagnostics socket is open"
close_window
expect_orderly_exit
pass "the renderer is chosen by itself, no diagnostics socket is open; closing the window ends it"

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

jq -nc '{FreeVersion: ({isNeedFirstTutorial: false, runCount: 5} | tojson)}' >"$scratch/data/preferences.last-good.json"
truncate -s 2G "$scratch/data/preferences.json"
start_game
wait_until "the lobby is reached on the last good record" lobby_has_saved_run 6
[[ $(stat -c %s "$scratch/data/preferences.damaged-1.json") == $((2 << 30)) ]] || fail "the huge save was not set aside"
expect_bounded_memory
expect_quick_end_of_term
rm "$scratch/data/preferences.damaged-1.json"
pass "a 2 GiB save is set aside, and the last good one reaches the lobby"

jq -nc '{FreeVersion: ({isNeedFirstTutorial: false, runCount: 10,
  inventory: {insts: [range(20000) | {inst_Id: ., itemInfo_id: "Bomb0", time_getFileTimeLong: 134000000000000000,
  time_existPassTime: 1.5, time_remainCoolTime: -3.4028235e+38, lot_cur: 1, instState: 0}]}} | tojson)}' \
  >"$scratch/data/preferences.json"
start_game
wait_until "the lobby is reached" lobby_has_saved_run 11
(($(saved '.inventory.insts | length') <= 100)) || fail "the lobby saved more stacks than there are places"
expect_bounded_memory
expect_quick_end_of_term
pass "a save of 20,000 stacks loads into its 100 places"

# A named pipe for a save holds the load up until something writes to it, so only the grace after a signal ends the game.
rm "$scratch/data/preferences.json"
mkfifo "$scratch/data/preferences.json"
start_game
wait_until "the load waits for the pipe" grep -q wait_for_partner "/proc/$game_pid/wchan"
asked=$(date +%s%N) code=0
kill -TERM "$game_pid"
wait_until "the game ends" game_has_ended
wait "$game_pid" || code=$?
game_pid=''
(($(date +%s%N) - asked < 5000000000 && code == 1)) || fail "a game stuck in its load ended with $code"
grep -q "did not end within" "$scratch/errors" || fail "a game stuck in its load said nothing"
rm "$scratch/data/preferences.json"
pass "SIGTERM ends a game that is stuck in its load"

expect_refusal 1 "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER "$PROGRAM" --data-dir "$scratch/data"

cp -r "$(dirname "$PROGRAM")" "$scratch/copy"
for font in "$scratch"/copy/assets/fonts/*; do echo damaged >"$font"; done
expect_refusal 1 "is damaged" "$scratch/copy/$(basename "$PROGRAM")" --data-dir "$scratch/data"
