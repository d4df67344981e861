#!/usr/bin/env bash
# Starts the real program on a virtual screen and uses it as a player would. Screenshots go to artifacts/window/.
# With --package it makes the Linux package and tries that instead.
set -uo pipefail
source "$(dirname "$0")/../tools/lib/setup.sh"

# The aim: a button on the first screen of a new game, in thousandths of the window, and what it leaves in the save.
BUTTON=(500 910)
REACTION="SELECT count(*) FROM prefs WHERE key = 'firstGame' AND value = 1"

PATIENCE_SECONDS=30
SHOTS=$ROOT/artifacts/window
scratch=$(mktemp -d)
game=
screen=
trap 'kill -KILL $game 2>/dev/null; kill $screen 2>/dev/null; rm -rf "$scratch"' EXIT

eventually() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "    gave up waiting for: $*"; return 1; }
    sleep 0.2
  done
}

# start NAME [COMMAND]: a new game in a folder of its own, shown and drawn.
start() {
  data=$scratch/$1
  local command=("${@:2}")
  ((${#command[@]})) || command=(dotnet "$PROGRAM")
  "${command[@]}" --data-dir "$data" --seed 1 &
  game=$!
  eventually find_window && eventually is_drawn "$1"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Mazewarden$'); }

# A blank window has one colour; a drawn screen has hundreds.
is_drawn() { import -window "$window" "$SHOTS/$1.png" && (($(identify -format %k "$SHOTS/$1.png") > 100)); }

has_reacted() { [[ $(sqlite3 -cmd '.timeout 2000' "$data/prefs.db" "$REACTION") == 1 ]]; }

click_and_see() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $((WIDTH * BUTTON[0] / 1000)) $((HEIGHT * BUTTON[1] / 1000)) sleep 0.1 click 1 sleep 0.6
  has_reacted
}

reacts_to_a_click() { ! has_reacted && eventually click_and_see; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

quits_cleanly() { kill -TERM "$game" && eventually has_ended && wait "$game"; }

# refuses WORDS COMMAND...: the command fails by itself, with one line that holds those words.
refuses() {
  local said
  said=$(timeout "$PATIENCE_SECONDS" "${@:2}" 2>&1) && return 1
  [[ $said == *"$1"* && $said != *$'\n'* ]] || { echo "    it said: $said"; return 1; }
}

plays_through_opengl() {
  MAZEWARDEN_RENDERER=gl start opengl && grep -q GlRenderer "$data/game.log" && reacts_to_a_click && quits_cleanly
}

plays_on_the_cpu_after_a_resize_when_opengl_fails() {
  SDL_OPENGL_LIBRARY=/nowhere start cpu && grep -q CpuRenderer "$data/game.log" &&
    xdotool windowsize --sync "$window" 960 540 && reacts_to_a_click && quits_cleanly
}

refuses_a_second_copy() {
  start twice && refuses "already running" dotnet "$PROGRAM" --data-dir "$data" && quits_cleanly
}

refuses_a_bad_option() { refuses "--size" dotnet "$PROGRAM" --size huge; }

refuses_an_unusable_folder() { refuses "cannot be used" dotnet "$PROGRAM" --data-dir /dev/null/data; }

refuses_without_a_display() {
  refuses "no display" env -u DISPLAY dotnet "$PROGRAM" --data-dir "$scratch/dark"
}

# Unpacked away from the sources, started from yet another folder, and with no .NET to be found.
the_linux_package_plays_by_itself() {
  local archive
  archive=$("$ROOT/tools/package" linux-x64) && tar -xzf "$archive" -C "$scratch" &&
    [[ -z $(find "$scratch/Mazewarden-linux-x64" -iname '*playtest*') ]] &&
    start package env -C / DOTNET_ROOT=/nowhere "$scratch/Mazewarden-linux-x64/Mazewarden" &&
    grep -q "$scratch/Mazewarden-linux-x64/libcoreclr.so" "/proc/$game/maps" && reacts_to_a_click && quits_cleanly
}

if [[ ${1-} == --package ]]; then
  checks=(the_linux_package_plays_by_itself)
else
  checks=(plays_through_opengl plays_on_the_cpu_after_a_resize_when_opengl_fails refuses_a_second_copy
    refuses_a_bad_option refuses_an_unusable_folder refuses_without_a_display)
  build_if_stale src/Desktop || exit
  PROGRAM=$(program_of Desktop)
fi
mkdir -p "$SHOTS"

Xvfb -displayfd 3 -screen 0 1400x900x24 -nolisten tcp -noreset 3>"$scratch/display" 2>"$scratch/xvfb.log" &
screen=$!
eventually test -s "$scratch/display" || { cat "$scratch/xvfb.log"; exit 1; }
export DISPLAY=:$(<"$scratch/display") SDL_AUDIO_DRIVER=dummy
# The shipped date host is a public one; here the probe goes to a closed port of this machine, and fails.
export MAZEWARDEN_DateProbeHost=http://127.0.0.1:9
unset WAYLAND_DISPLAY

passed=0
failed=0
for check in "${checks[@]}"; do
  if "$check"; then
    echo "ok      ${check//_/ }"
    ((++passed))
  else
    echo "FAILED  ${check//_/ }"
    ((++failed))
    [[ -z $game ]] || { kill -KILL "$game" 2>/dev/null; tail -n 20 "$data/game.log"; }
  fi
  game=
done

echo "Failed: $failed, Passed: $passed"
((failed == 0))
