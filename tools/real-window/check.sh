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
  kill -TERM "$game_pid"
  expect_orderly_exit
  pass "$renderer paints and follows resizing; SIGTERM ends it"
done

start_game
wait_until "something is drawn" shows_a_picture
expect_refusal 1 "already running" "$PROGRAM" --data-dir "$scratch/data"
close_window
expect_orderly_exit
pass "the renderer is chosen by itself; closing the window ends it"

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

expect_refusal 1 "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER "$PROGRAM" --data-dir "$scratch/data"

cp -r "$(dirname "$PROGRAM")" "$scratch/copy"
for font in "$scratch"/copy/assets/fonts/*; do echo damaged >"$font"; done
expect_refusal 1 "is damaged" "$scratch/copy/$(basename "$PROGRAM")" --data-dir "$scratch/data"
