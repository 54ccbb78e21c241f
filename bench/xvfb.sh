# Sourced by the measuring scripts: one Xvfb for the whole run, so every figure of a pair is
# taken on the same X server (stopped on exit), and the medians and quartiles of figures.
start_xvfb() {
  local fifo display
  fifo=$(mktemp -u)
  mkfifo "$fifo"
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$fifo" >/dev/null 2>&1 &
  XVFB_PID=$!
  read -r display <"$fifo"
  rm -f "$fifo"
  export DISPLAY=":$display"
  trap 'kill $XVFB_PID 2>/dev/null || true' EXIT
}

median() { sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }

# the first and third quartiles of the numbers read, as "Q1–Q3"
quartiles() { sort -n | awk '{a[NR]=$1} END {printf "%s–%s", a[int((NR+3)/4)], a[int((3*NR+3)/4)]}'; }

# a fresh data folder under $1 whose privacy and consent questions are answered, so the game
# goes from its start screen to the main menu once the login is done; $2, when given, is the
# highest level reached (the play button starts it)
answered_data_dir() {
  local dir
  dir=$(mktemp -d -p "$1")
  printf '{"privacy": 1, "consentAsked": 1%s}' "${2:+, \"level\": $2}" > "$dir/settings.json"
  echo "$dir"
}
