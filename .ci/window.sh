# What the scripts that play in a real window share. They run the program that PERCHLY names, or else the one that
# `./publish linux-x64` made, and work in $out: a fresh folder in artifacts, named after the script.
set -uo pipefail
cd "$(dirname "$0")/.."

game=$(realpath -m "${PERCHLY:-artifacts/publish/linux-x64/Perchly}")
[[ -x $game ]] || { echo "There is no $game: run ./publish linux-x64 first."; exit 1; }

out=$PWD/artifacts/$(basename "$0")
rm -rf "$out"
mkdir -p "$out"
cd "$out"
unset WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=dummy

# The game runs on its own clock, so whatever it should do is awaited, for up to a minute.
await() {
  local deadline=$((SECONDS + 60))
  until "$@" 2>/dev/null; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

# start_display FOLDER: gives this shell a display and a window manager, which end with it, as do its other jobs.
start_display() {
  trap 'kill $(jobs -p) 2>/dev/null' EXIT
  Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3>"$1/display" 2>"$1/xvfb.log" &
  if await test -s "$1/display"; then
    export DISPLAY=:$(<"$1/display")
    openbox --startup "touch '$1/managed'" >"$1/openbox.log" 2>&1 &
    await test -e "$1/managed" && return
  fi
  echo "Xvfb or its window manager did not start: see $1"
  exit 1
}

find_window() { window=$(xdotool search --onlyvisible --name '^Perchly$'); }

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }
