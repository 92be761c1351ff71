# A private desktop (Xvfb and a window manager) and the means to play the real program on it.
# Source it with PROGRAM set. Everything that it starts is ended when the script exits.

scratch=$(mktemp -d)
game_pid='' helper_pid='' window='' desktop_pids=()
# The game's own temporary folder, which it must leave as empty as it found it.
game_tmp=$scratch/tmp
mkdir "$game_tmp"

clean_up() {
  kill -KILL $game_pid $helper_pid 2>/dev/null || true
  kill "${desktop_pids[@]}" 2>/dev/null || true
  wait
  rm -rf "$scratch"
}
trap clean_up EXIT

pass() { echo "ok: $*"; }

fail() {
  echo "FAILED: $*" >&2
  cat "$scratch/errors" >&2 2>/dev/null || true
  exit 1
}

# wait_until WHAT COMMAND...: the limit is generous, since only a failure ever waits it out.
wait_until() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@" &>/dev/null; do
    ((SECONDS < deadline)) || fail "gave up waiting until $what"
    sleep 0.1
  done
}

start_desktop() {
  # A desktop started anew must not read the number of the one before while Xvfb has yet to write its own.
  rm -f "$scratch/display"
  Xvfb -displayfd 3 -screen 0 1600x1200x24 -nolisten tcp -noreset 3>"$scratch/display" &>/dev/null &
  desktop_pids+=($!)
  wait_until "Xvfb is up" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")" SDL_VIDEO_DRIVER=x11 LC_ALL=C LANG=C LANGUAGE=en
  openbox &>/dev/null &
  desktop_pids+=($!)
  wait_until "the window manager is up" wmctrl -m
}

# start_game [OPTION...]: plays on the data folder $scratch/data, and records the sound in $scratch/sound.raw.
start_game() {
  # A script's background jobs would otherwise ignore Ctrl+C.
  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$scratch/sound.raw" SDL_LOGGING=${SDL_LOGGING:-'*=quiet'} \
    TMPDIR=$game_tmp env --default-signal=INT "$PROGRAM" --data-dir "$scratch/data" "$@" >"$scratch/log" 2>"$scratch/errors" &
  game_pid=$!
  wait_until "the window opens" find_window
  game_has_ended && fail "the game ended before it showed a window"
  return 0
}

find_window() { window=$(timeout 5 xdotool search --onlyvisible --name '^Two Turns$') || game_has_ended; }

game_has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# expect_exit CODE: call it once the game has been asked to end, or has lost what it needs to go on.
expect_exit() {
  local code=0
  wait_until "the game ends" game_has_ended
  wait "$game_pid" || code=$?
  game_pid=''
  ((code == $1)) || fail "the game ended with code $code"
  expect_nothing_left_behind
}

expect_orderly_exit() {
  expect_exit 0
  ! grep -q '^Error' "$scratch/errors" || fail "the game reported errors"
}

expect_nothing_left_behind() {
  [[ -z $(ls -A "$game_tmp") ]] || fail "the game left $(ls -A "$game_tmp") in its temporary folder"
}

close_window() { wmctrl -i -c "$window"; }

# picture_says EXPRESSION: asks ImageMagick about the window's picture, for example '%k' for its number of colours.
picture_says() { capture -format "$1" info:; }

# capture FILE: the limit is there because import, when the window is gone, waits for someone to pick another.
capture() { timeout 60 import -silent -window "$window" "$@"; }

# record CHANGES: a whole stored record, a new player's with the keys of the jq object CHANGES laid over it.
record() { jq -c "{FreeVersion: (. + ($1) | tojson)}" "$(dirname "${BASH_SOURCE[0]}")/new-player.json"; }

# saved FILTER: asks jq about the stored player, for example '.runCount'. A save that is no regular file has nothing to say.
# save_file names another file of the data folder to ask.
saved() {
  [[ -f $scratch/data/${save_file:-preferences.json} ]] || return 1
  jq -c ".FreeVersion | fromjson | $1" "$scratch/data/${save_file:-preferences.json}"
}
